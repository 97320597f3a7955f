/*
 * Plays a museum visit as two timed routines: OpenGates hides the pad and waits until it is gone,
 * and DoorSequenceStarted shuts the door behind the visitors and holds until the countdown of
 * doorSystemWaitDuration has run out.
 */
namespace Quillmoor.Game;

/// <summary>A museum that shows its exhibition to a batch behind closed doors.</summary>
public sealed class MuseumDoorState : MuseumBatchState
{
    private const float PadHideTime = 0.5f;
    private const float ClosingTime = 1;

    /// <summary>The seconds that a visit lasts.</summary>
    public required float doorSystemWaitDuration;

    public override MuseumType Kind => MuseumType.Door;

    protected override float WorkerHoldTime => 1;

    protected override Routine OpenGates(bool isByPlayer)
    {
        HidePad(PadHideTime);
        _museumController.RaiseTutorialIds();
        yield return Wait.Seconds(PadHideTime);
    }

    protected override Routine DoorSequenceStarted()
    {
        yield return Wait.Seconds(WalkInTime);
        DoorOpenAnim(false);
        yield return Wait.Seconds(ClosingTime);

        // The sign shrinks only after ClosingTime, so the countdown starts behind a closed door.
        waitingClientsText.ScaleTo(0, SignTime);
        countdown.Show();
        yield return Wait.For(countdown.Count(doorSystemWaitDuration));
    }

    protected override void OnReleased() => _museumController.ShowHireStand();
}
