/*
 * Sends a citizen to the repair shop's queue after a short lift, then puts it on the area's
 * waiting list and leaves it standing.
 */
namespace Quillmoor.Game;

/// <summary>To the repair shop's queue, with a broken item in both hands.</summary>
public sealed class ClientGoingMaintenanceState : ClientWalkState
{
    private const float LiftTime = 0.2f;
    private const float LoadedArmingTime = 0.3f;

    private RoutineHandle? lifting;

    /// <summary>
    /// Leaving during the lift must cancel the delayed SetOut, or it would switch the agent back on
    /// under the next state.
    /// </summary>
    public override void ExitState(RegisterClientController citizen) => lifting?.Stop();

    protected override void Begin(RegisterClientController citizen)
    {
        Animator.Enabled = true;
        Agent.Enabled = true;
        Animator.SetBool("Carrying", true);
        // Until SetOut runs, the arming time stays infinite, so no arrival can count.
        lifting = citizen.After(LiftTime, () => SetOut(citizen, LoadedArmingTime));
    }

    protected override void Arrive(RegisterClientController citizen)
    {
        if (citizen._maintenanceArea is { } area && !area.waitingClients.Contains(citizen))
            area.waitingClients.Add(citizen);
        citizen.SwitchState(citizen.WaitingRegisterState);
    }
}
