namespace Quillmoor.Game;

/// <summary>A piece of litter on the floor of a cleaning room. Unlike a mess, it keeps the work already done on it.</summary>
public sealed class CleanSeatController : CleaningSpot
{
    public required Func<CollectibleController>[] trashes;
    public required Func<CollectibleController> money;
    public int moneyAmount = 3;

    /// <summary>Set by the room that puts it down.</summary>
    public CleanAreaController _cleanAreaController = null!;

    private CollectibleController item = null!;

    protected override void OnCreate()
    {
        MakeDirty();
        item = Rng.Pick(trashes)();
        Node.Add(item.Node);
    }

    protected override void OnCleaned()
    {
        _cleanAreaController.SeatCleaned(this);
        ThrowToPlayer(item);
        Run(Tip(money, moneyAmount, tickets: 1));
    }
}
