namespace Quillmoor.Game;

/// <summary>A walking worker of a museum or a lodging. All four go the gate opener's round, and differ in the job.</summary>
public abstract class VenueWorker()
    : WalkingWorker<VenueWorker>(
        new GateOpenerWorkerEmptyState(),
        new GateOpenerWorkerGoingGateState(),
        new GateOpenerWorkerGoingBaseState()
    )
{
    protected const float StepTime = 0.2f;
    protected const float GateTime = 2;

    /// <summary>Whether the worker looks for jobs at the moment.</summary>
    public abstract bool IsOnCall { get; }

    /// <summary>Whether a new job turns the worker round on the way back.</summary>
    public virtual bool TurnsBackForWork => false;

    /// <summary>Where the job that was last taken is done.</summary>
    public abstract Node Workplace { get; }

    /// <summary>False once somebody else has seen to the job.</summary>
    public abstract bool IsJobOpen { get; }

    /// <summary>Takes on a job, if one is waiting.</summary>
    public abstract bool TakeJob();

    public abstract Routine DoJob();

    public void GoToWorkIfAny()
    {
        if (IsOnCall && TakeJob())
            SwitchState(WorkerGoingWorkState);
    }

    protected Tween StepOntoWorkplace() => Node.MoveTo(Workplace.Position.WithY(Node.Position.Y), StepTime);
}
