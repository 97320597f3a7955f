namespace Quillmoor.Game;

/// <summary>The source of one kind of item that an order can hold.</summary>
public abstract class OrderItem<TRound> : OrderItem
    where TRound : OrderRound
{
    public override bool IsReady => base.IsReady && _caseController.HasRoom;

    protected TRound _caseController => (TRound)Round;
}

public abstract class OrderItem : CounterItem
{
    public required IceCreamTypes creamTypes;

    /// <summary>What a tap makes.</summary>
    public required Func<Node> modelPrefab;
}
