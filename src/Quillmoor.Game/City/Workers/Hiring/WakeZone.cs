namespace Quillmoor.Game;

/// <summary>
/// The ground round a worker from which the player wakes it by stepping in. A worker that nods off beside the player
/// is not woken until they step off and on again.
/// </summary>
public sealed class WakeZone : PlayerZone
{
    public required WorkerController stand;

    protected override void OnPlayerEnter(PlayerController player) => stand.WakeUpWorker();
}
