namespace Quillmoor.Game;

/// <summary>A piece of furniture in a cleaning room, left in a state by every batch of guests.</summary>
public sealed class CleanBlendShapeController : CleaningMess
{
    private const int Tickets = 2;

    public required CleanAreaController _cleanAreaController;
    public required Func<CollectibleController> money;
    public int moneyAmount = 3;

    public void ResetMeshes()
    {
        MakeDirty();
        GrowDirt();
        cleanParticle.Stop();
        _cleanAreaController.mess.Add(this);
    }

    protected override void OnEnable() => Listen(Events.CleanCompletedEvent, ResetIfRoomIsDone);

    protected override void OnStart() => ResetMeshes();

    protected override void OnCleaned()
    {
        base.OnCleaned();
        _cleanAreaController.MessCleaned(this);
        GiveTickets(Tickets);
        Run(Tip(money, moneyAmount));
    }

    // Every room of the city hears the event.
    private void ResetIfRoomIsDone()
    {
        if (isCleaned && _cleanAreaController.currentLodging is null)
            ResetMeshes();
    }
}
