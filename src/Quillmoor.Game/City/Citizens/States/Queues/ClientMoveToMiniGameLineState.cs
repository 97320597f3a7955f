namespace Quillmoor.Game;

/// <summary>To a slot of a counter's line. The camera is close there, so the citizen ends exactly on its mark.</summary>
public sealed class ClientMoveToMiniGameLineState : ClientWalkState
{
    /// <summary>Leaves the counter time to place its customer before a path is worked out.</summary>
    private const int SettlingFrames = 3;

    private RoutineHandle? settling;

    public override void ExitState(RegisterClientController citizen)
    {
        settling?.Stop();
        Agent.IsStopped = true;
        Agent.ResetPath();
    }

    protected override void Begin(RegisterClientController citizen) => settling = citizen.Run(SettleAndGo(citizen));

    protected override void Arrive(RegisterClientController citizen)
    {
        citizen.Node.Position = Footing(citizen);
        Animator.SetBool("Walk", false);
        Events.ClientMiniGameLineArrivedEvent.Raise(citizen);
        if (!citizen.IsParked)
            citizen.SwitchState(citizen.WaitingRegisterState);
    }

    private Routine SettleAndGo(RegisterClientController citizen)
    {
        for (int frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        SetOut(citizen);
    }
}
