/*
 * Runs the wait as one routine that drains the slider with game time. Switching the state from
 * outside cuts it short through ExitState, which also shrinks the bar and icon. If patience
 * reaches zero first, the citizen leaves the lists, rages for TantrumTime, then goes out at
 * StormingSpeed.
 */
namespace Quillmoor.Game;

/// <summary>Waiting on the square under a patience bar, until a venue calls or the patience runs out.</summary>
public sealed class ClientStandingState : ClientBaseState
{
    private const float LeastPatience = 35;
    private const float MostPatience = 45;
    private const float BarPopTime = 0.3f;
    private const float IconPopTime = 0.2f;
    private const float TantrumTime = 3;
    private const float StormingSpeed = 5;

    // They turn roughly to the camera, so that the player sees faces, and sees them grow angry.
    private const float CameraBearing = 225;
    /// <summary>
    /// To either side of the bearing, so the yaw falls between 165 and 285.
    /// </summary>
    private const float LargestGlance = 60;
    private const float TurnTime = 0.4f;

    private RoutineHandle? waiting;

    public override void EnterState(RegisterClientController citizen)
    {
        StandStill();
        citizen.Node.RotateTo(Rotations.Yaw(CameraBearing + Rng.Range(-LargestGlance, LargestGlance)), TurnTime);
        waiting = citizen.Run(LosePatience(citizen, Rng.Range(LeastPatience, MostPatience)));
    }

    public override void ExitState(RegisterClientController citizen)
    {
        waiting?.Stop();
        citizen.waitingSlider.ScaleTo(0, BarPopTime);
        citizen.iconImage.ScaleTo(0, IconPopTime);
        citizen.waitingSlider.Value = 0;
    }

    private Routine LosePatience(RegisterClientController citizen, float patience)
    {
        Slider bar = citizen.waitingSlider;
        bar.ScaleTo(1, BarPopTime);
        citizen.iconImage.ScaleTo(1, IconPopTime);
        // The maximum is this citizen's own patience, so any roll starts with a full bar; a roll
        // of 40 shows three quarters after 10 seconds.
        bar.MaxValue = patience;
        for (float left = patience; left > 0; left -= Time.Delta)
        {
            bar.Value = left;
            yield return Wait.Frame;
        }

        // Gives up the place before the tantrum, so the lists no longer offer a citizen who is
        // about to leave.
        citizen.RemoveFromList();
        bar.LocalScale = Vector3.Zero;
        Animator.SetBool("Angry", true);
        citizen.angryParticle.Play();
        yield return Wait.Seconds(TantrumTime);

        citizen.angryParticle.Stop();
        Animator.SetBool("Angry", false);
        Agent.Speed = StormingSpeed;
        // This calls ExitState, which stops this very routine, so nothing below may wait.
        citizen.SwitchState(citizen.ClientGoingOutState);
        Events.PopulationBarDecreaseEvent.Raise();
    }
}
