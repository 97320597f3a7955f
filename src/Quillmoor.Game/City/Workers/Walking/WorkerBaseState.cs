namespace Quillmoor.Game;

/// <summary>One step of a walking worker's round: resting, going to the job or going back.</summary>
public abstract class WorkerBaseState<TWorker>
    where TWorker : WalkingWorker<TWorker>
{
    protected NavAgent Agent { get; private set; } = null!;

    protected Animator Animator { get; private set; } = null!;

    public void SetData(NavAgent agent, Animator animator) => (Agent, Animator) = (agent, animator);

    public abstract void EnterState(TWorker worker);

    public abstract void Update(TWorker worker);

    public virtual void ExitState(TWorker worker) { }
}
