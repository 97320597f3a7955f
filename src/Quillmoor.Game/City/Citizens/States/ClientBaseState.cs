namespace Quillmoor.Game;

/// <summary>One step of a citizen's road. Every citizen has its own object of each state.</summary>
public abstract class ClientBaseState
{
    protected NavAgent Agent { get; private set; } = null!;

    protected Animator Animator { get; private set; } = null!;

    public void SetData(NavAgent agent, Animator animator) => (Agent, Animator) = (agent, animator);

    public abstract void EnterState(RegisterClientController citizen);

    public virtual void Update(RegisterClientController citizen) { }

    public virtual void ExitState(RegisterClientController citizen) { }

    protected void StandStill()
    {
        Animator.SetBool("Walk", false);
        Agent.Enabled = false;
    }
}
