namespace Quillmoor.Game;

/// <summary>The walk to a place, and one action on getting there.</summary>
public abstract class ClientWalkState : ClientBaseState
{
    /// <summary>No arrival counts sooner than this, however short the way.</summary>
    protected const float ArmingTime = 0.2f;

    private double armedAt;

    public bool HasArrived { get; private set; }

    private bool isStarted => !HasArrived && Time.Now >= armedAt;

    public override void EnterState(RegisterClientController citizen)
    {
        // A glide or a turn left over from the last arrival would fight the agent.
        citizen.Node.KillTweens();
        HasArrived = false;
        armedAt = double.PositiveInfinity;
        Begin(citizen);
    }

    public override void Update(RegisterClientController citizen)
    {
        if (!isStarted || Agent.RemainingDistance > Agent.StoppingDistance)
            return;

        HasArrived = true;
        Arrive(citizen);
    }

    protected virtual void Begin(RegisterClientController citizen) => SetOut(citizen);

    protected virtual Vector3 Destination(RegisterClientController citizen) => citizen.target!.Position;

    protected abstract void Arrive(RegisterClientController citizen);

    protected void SetOut(RegisterClientController citizen, float armingTime = ArmingTime)
    {
        Agent.Enabled = true;
        Agent.IsStopped = false;
        Animator.SetBool("Walk", true);
        Agent.SetDestination(Destination(citizen));
        armedAt = Time.Now + armingTime;
    }

    /// <summary>The target's place on the map, at the citizen's own height.</summary>
    protected static Vector3 Footing(RegisterClientController citizen) =>
        citizen.target!.Position.WithY(citizen.Node.Position.Y);
}
