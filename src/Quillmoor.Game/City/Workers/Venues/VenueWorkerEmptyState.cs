/*
 * Polls while resting, and leaves only if a job is taken.
 */
namespace Quillmoor.Game;

public sealed class VenueWorkerEmptyState : WorkerRestingState<VenueWorker>
{
    protected override void LookForWork(VenueWorker worker) => worker.GoToWorkIfAny();
}
