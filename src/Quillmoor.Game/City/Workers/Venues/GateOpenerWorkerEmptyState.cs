/*
 * Each resting poll may end the rest by taking a job.
 */
namespace Quillmoor.Game;

public sealed class GateOpenerWorkerEmptyState : WorkerRestingState<VenueWorker>
{
    protected override void LookForWork(VenueWorker worker) => worker.GoToWorkIfAny();
}
