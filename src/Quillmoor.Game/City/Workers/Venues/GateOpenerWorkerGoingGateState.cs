namespace Quillmoor.Game;

/// <summary>Walks to the job, does it if it is still there, and turns for home.</summary>
public sealed class GateOpenerWorkerGoingGateState : WorkerWalkingState<VenueWorker>
{
    public override void EnterState(VenueWorker worker) => WalkTo(worker.Workplace.Position);

    protected override void Arrived(VenueWorker worker) => worker.Run(Work(worker));

    private Routine Work(VenueWorker worker)
    {
        if (worker.IsJobOpen)
        {
            Agent.Enabled = false;
            Animator.SetBool("Walk", false);
            Animator.SetBool("Work", true);
            yield return Wait.For(worker.DoJob());
            Animator.SetBool("Work", false);
        }
        worker.SwitchState(worker.WorkerGoingBaseState);
    }
}
