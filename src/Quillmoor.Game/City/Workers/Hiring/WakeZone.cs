namespace Quillmoor.Game;

/// <summary>The ground round a worker from which the player wakes it, also when it nods off beside them.</summary>
public sealed class WakeZone : PlayerZone
{
    public required WorkerController stand;

    protected override void OnPlayerStay(PlayerController player) => stand.WakeUpWorker();
}
