/*
 * On arrival a routine plays the visit as a chain of timed waits, telling the VIP area when it
 * starts and when to hand the item over, then sends the citizen out.
 */
namespace Quillmoor.Game;

/// <summary>To the VIP booth, to try the headset on, dance in it and buy one.</summary>
public sealed class ClientCheckingVisionState : ClientWalkState
{
    private const float TurnTime = 0.3f;
    private const int ShortestDance = 5;
    private const int LongestDance = 14;
    private const float BreatherTime = 0.2f;
    private const float HandOverTime = 0.3f;

    /// <summary>
    /// HasArrived is already true here, so Update cannot start a second routine while this one
    /// runs.
    /// </summary>
    protected override void Arrive(RegisterClientController citizen) =>
        citizen.Run(TryOn(citizen, citizen._vipAreaController!));

    private Routine TryOn(RegisterClientController citizen, VipAreaController area)
    {
        citizen.Node.RotateTo(citizen.target!.Rotation, TurnTime);
        Animator.SetBool("Walk", false);
        area.VisionProStarted(citizen);
        yield return Wait.Seconds(TurnTime);

        Animator.SetBool("Dance", true);
        yield return Wait.Seconds(Rng.Range(ShortestDance, LongestDance + 1));
        Animator.SetBool("Dance", false);
        yield return Wait.Seconds(BreatherTime);

        // Nothing here clears this again, so the citizen walks out in the carrying pose.
        Animator.SetBool("Carrying", true);
        area.GiveItemClient(citizen);
        yield return Wait.Seconds(HandOverTime);
        citizen.SwitchState(citizen.ClientGoingOutState);
    }
}
