namespace Quillmoor.Game;

/// <summary>Walks back to the base and rests there.</summary>
public class WorkerGoingBaseState<TWorker> : WorkerWalkingState<TWorker>
    where TWorker : WalkingWorker<TWorker>
{
    public override void EnterState(TWorker worker) => WalkTo(worker.basePosition);

    protected override void Arrived(TWorker worker) => worker.SwitchState(worker.EmptyState);
}
