namespace Quillmoor.Game;

/// <summary>Parked in the pool, out of sight.</summary>
public sealed class ClientEmptyState : ClientBaseState
{
    private const float Unmoved = 1e-10f;

    public override void EnterState(RegisterClientController citizen)
    {
        Agent.Enabled = false;
        Animator.Enabled = false;
        citizen.ResetData();
    }

    public override void ExitState(RegisterClientController citizen)
    {
        // The counters place their own customers; everybody else comes in by the city's entrance.
        if (Vector3.DistanceSquared(citizen.Node.Position, ObjectPooling.instance.GetWaitPosition()) < Unmoved)
            citizen.Node.Position = DataManager.instance.clientPos.Position;
        citizen.Model.Active = true;
        Animator.Enabled = true;
    }
}
