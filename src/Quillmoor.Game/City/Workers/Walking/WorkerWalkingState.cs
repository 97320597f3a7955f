namespace Quillmoor.Game;

/// <summary>A state that walks somewhere and acts once on arrival.</summary>
public abstract class WorkerWalkingState<TWorker> : WorkerBaseState<TWorker>
    where TWorker : WalkingWorker<TWorker>
{
    /// <summary>Even a walk of no length takes this long, so that it can be seen.</summary>
    private const float ArmingTime = 0.2f;

    private double armedAt = double.PositiveInfinity;

    public override void Update(TWorker worker)
    {
        if (Time.Now < armedAt || Agent.RemainingDistance > Agent.StoppingDistance)
            return;
        armedAt = double.PositiveInfinity;
        Arrived(worker);
    }

    protected void WalkTo(Vector3 destination)
    {
        armedAt = Time.Now + ArmingTime;
        Animator.SetBool("Walk", true);
        Agent.Enabled = true;
        Agent.SetDestination(destination);
    }

    protected abstract void Arrived(TWorker worker);
}
