namespace Quillmoor.Game;

/// <summary>An item that knows the game of its counter.</summary>
public abstract class OrderItem<TRound> : OrderItem
    where TRound : OrderRound
{
    public override bool IsReady => base.IsReady && _caseController.HasRoom;

    protected TRound _caseController => (TRound)Round;
}
