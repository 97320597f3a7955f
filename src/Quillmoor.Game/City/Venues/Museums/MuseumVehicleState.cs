/*
 * Runs a museum visit in which the visitors are attached to a vehicle and driven along its
 * targets. The museum is listed in DataManager's currentVehicle once ready, and OpenGates takes it
 * off again. DoorSequenceStarted then boards the batch and starts Ride as a second routine, and
 * ends only when both the countdown and the ride are over.
 */
namespace Quillmoor.Game;

/// <summary>A museum whose visit is a ride, out along one path and back along another.</summary>
public sealed class MuseumVehicleState : MuseumBatchState
{
    private const float BoardingTime = 0.5f;
    private const float TurnAllowance = 2;
    private const float ParkingTime = 1.6f;

    public required Node vehicleObject;

    public required Node[] vehicleTargets;
    public required Node[] vehicleReturnTargets;

    /// <summary>The seconds of driving there and back, without the turns.</summary>
    public required float vehicleSystemWaitDuration;

    public required SoundClip audioClip;
    public required WeeklyQuestSO taxiQuest;

    /// <summary>The vehicle's body, which stops the player only while it drives.</summary>
    private Wall? collider;

    public override MuseumType Kind => MuseumType.Vehicle;

    protected override float WorkerHoldTime => 2;

    public override void EnterState(MuseumController museumController)
    {
        base.EnterState(museumController);
        collider = vehicleObject.Get<Wall>();
        collider?.Enabled = false;
        OnReady();
    }

    protected override void OnReady() => DataManager.instance.currentVehicle.Add(_museumController);

    protected override Routine OpenGates(bool isByPlayer)
    {
        DataManager.instance.currentVehicle.Remove(_museumController);
        HidePad(SignTime);
        if (isByPlayer)
            _museumController.RaiseTutorialIds();
        yield break;
    }

    protected override Routine DoorSequenceStarted()
    {
        yield return Wait.Seconds(WalkInTime);
        // Without power the batch waits here, looking again after each Tick; the door, the quest
        // and the boarding all come later.
        while (!_museumController.isHaveEnergy)
            yield return Wait.Seconds(Tick);

        DoorOpenAnim(false);
        Events.WeeklyQuestUpdateEvent.Raise(taxiQuest, 1);
        clients.ForEach(Board);
        yield return Wait.Seconds(BoardingTime);

        waitingClientsText.ScaleTo(0, SignTime);
        countdown.Show();
        // Run starts the drive alongside this routine, so the countdown runs during it, and the
        // handle lets the last wait see whether it is still going.
        RoutineHandle ride = _museumController.Run(Ride());
        yield return Wait.For(countdown.Count(vehicleSystemWaitDuration + TurnAllowance));
        yield return Wait.Seconds(ParkingTime);

        // A route with many turns outlasts the countdown, and nobody should be put out on the road.
        yield return Wait.Until(() => !ride.IsRunning);
        collider?.Enabled = false;
    }

    /// <summary>
    /// Parenting the hidden visitor to the vehicle makes the ride carry it along.
    /// </summary>
    private void Board(RegisterClientController rider)
    {
        rider.Model.Active = false;
        rider.DestroyBag();
        rider.Node.SetParent(vehicleObject);
        rider.SwitchState(rider.WaitingRegisterState);
    }

    private Routine Ride()
    {
        collider?.Enabled = true;
        AudioManager.Instance.PlayClip(audioClip);
        // Half the duration is shared among the outward targets: 12 seconds over 3 targets gives
        // 12 / 3 / 2 = 2 seconds each. The return uses the same figure, so the total holds when
        // both paths have equally many targets.
        float segmentDuration = vehicleSystemWaitDuration / vehicleTargets.Length / 2;
        yield return Wait.For(vehicleObject.MoveAlongPath(vehicleTargets, segmentDuration, Ease.Linear));
        yield return Wait.For(vehicleObject.MoveAlongPath(vehicleReturnTargets, segmentDuration, Ease.OutQuad));
    }
}
