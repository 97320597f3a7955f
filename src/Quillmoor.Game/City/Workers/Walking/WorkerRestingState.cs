namespace Quillmoor.Game;

/// <summary>Stands at the base and looks for work a few times a second.</summary>
public abstract class WorkerRestingState<TWorker> : WorkerBaseState<TWorker>
    where TWorker : WalkingWorker<TWorker>
{
    private const float PollTime = 0.2f;
    private const float TurnTime = 0.3f;

    private float timer;

    public override void EnterState(TWorker worker)
    {
        timer = PollTime;
        Agent.Enabled = false;
        Animator.SetBool("Walk", false);
        worker.Node.RotateTo(worker.baseRotation, TurnTime);
    }

    public override void Update(TWorker worker)
    {
        if (!IsOnCall(worker))
            return;

        timer -= Time.Delta;
        if (timer > 0)
            return;
        timer = PollTime;
        LookForWork(worker);
    }

    protected virtual bool IsOnCall(TWorker worker) => worker.isWorking;

    /// <summary>Switches the worker to its job, if there is one.</summary>
    protected abstract void LookForWork(TWorker worker);
}
