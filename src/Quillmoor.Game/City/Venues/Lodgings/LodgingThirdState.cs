namespace Quillmoor.Game;

/// <summary>The hotel: a batch of guests checks in and rests, and then the rooms have to be cleaned.</summary>
public sealed class LodgingThirdState : LodgingBaseState
{
    private const int GatesOpenedByHandId = 21;
    private const int RoomsDirtyId = 22;
    private const float HoldTime = 1;
    private const float SettlingTime = 3;
    private const float Pause = 0.6f;
    private const float ReleaseGap = 0.3f;

    /// <summary>Holds everything below that the player sees; hidden until the lodging is a hotel.</summary>
    public required Node frontage;

    /// <summary>The pad that opens the gates.</summary>
    public required Slider sliderInteraction;

    /// <summary>The pad that leads into the cleaning room.</summary>
    public required Slider sliderInteractionClean;

    public required Slider sliderCleanWorker;

    /// <summary>The sign shown while the gates stand open.</summary>
    public required Node waitingClientsShowcase;

    public required Node dirtyNotice;
    public required VisitCountdown countdown;
    public required CleanAreaController cleanAreaController;

    /// <summary>The seconds that the guests rest.</summary>
    public float waitingDuration = 8;

    /// <summary>The guests in the rooms, in the order in which they went in.</summary>
    public readonly List<RegisterClientController> guests = [];

    private RoutineHandle? hold;

    /// <summary>From the opening of the gates to the end of the stay.</summary>
    private bool isInteractDenied;

    /// <summary>The player or the hired cleaner is at work on the rooms.</summary>
    private bool isInteracted;

    public bool isDirty { get; private set; }

    public bool AwaitsCleaning => isDirty && !isInteracted;

    private static LodgingManager Manager => LodgingManager.instance;

    public override void EnterState(LodgingController lodgingController)
    {
        base.EnterState(lodgingController);
        frontage.Active = true;
        _lodgingController.Run(OpenGates());
    }

    public override void OnTriggerEnter(PlayerController player)
    {
        if (!isInteractDenied && !isInteracted && hold is not { IsRunning: true })
            hold = _lodgingController.Run(isDirty ? HoldToClean() : HoldToOpen());
    }

    public override void OnTriggerExit(PlayerController player)
    {
        if (hold is not { IsRunning: true })
            return;

        hold.Stop();
        Manager.SetLodgingSituation(_lodgingController, isDirty);
        sliderInteraction.ValueTo(0, Tick, Ease.Linear);
        sliderInteractionClean.ValueTo(0, Tick, Ease.Linear);
    }

    /// <summary>The rooms are clean again, and the next guests may come.</summary>
    public void Cleaned()
    {
        isDirty = isInteracted = false;
        _lodgingController.Run(OpenGates());
    }

    public Routine WorkerCleaning(float duration)
    {
        BeginCleaning();
        sliderCleanWorker.ScaleTo(1, Tick);
        yield return Wait.For(sliderCleanWorker.Fill(duration - Tick));

        Events.TutorialEvent.Raise(_lodgingController.tutorialId + 2);
        sliderCleanWorker.ScaleTo(0, Tick);
        Cleaned();
    }

    private Routine HoldToOpen()
    {
        Manager.CleanRemoveList(_lodgingController);
        yield return Wait.For(sliderInteraction.Fill(HoldTime));

        _lodgingController.Run(OpenGates());
        Events.TutorialEvent.Raise(GatesOpenedByHandId);
        Helper.AnalyticDataSave("opengate_" + _lodgingController.analyticKey);
    }

    private Routine HoldToClean()
    {
        Manager.DirtRemoveList(_lodgingController); // So that the hired cleaner stays away.
        yield return Wait.For(sliderInteractionClean.Fill(HoldTime));

        BeginCleaning();
        cleanAreaController.TakePlayerIn(_lodgingController);
        Helper.AnalyticDataSave("cleaning_" + _lodgingController.analyticKey);
    }

    private void BeginCleaning()
    {
        isInteracted = true;
        Manager.DirtRemoveList(_lodgingController);
        sliderInteractionClean.ScaleTo(0, Tick);
        dirtyNotice.ScaleTo(0, Tick);
    }

    private Routine OpenGates()
    {
        isInteractDenied = true;
        Manager.CleanRemoveList(_lodgingController);
        Events.TutorialEvent.Raise(_lodgingController.tutorialId);
        sliderInteraction.ScaleTo(0, Tick);
        waitingClientsShowcase.ScaleTo(1, Tick);

        while (guests.Count < _lodgingController.Queue.Capacity)
        {
            yield return Wait.Seconds(Tick);
            if (_lodgingController.waitingClients.Count > 0)
                Admit(_lodgingController.CheckIn());
        }

        yield return Wait.For(SequenceStarted());
        LeaveRoomsDirty();
    }

    private void Admit(RegisterClientController guest)
    {
        guests.Add(guest);
        guest.Send(guest.ClientMoveToLodgingTargetState, _lodgingController.target);
    }

    /// <summary>The stay.</summary>
    private Routine SequenceStarted()
    {
        yield return Wait.Seconds(SettlingTime);
        waitingClientsShowcase.ScaleTo(0, Tick);
        countdown.Show();
        yield return Wait.Seconds(Pause);
        yield return Wait.For(countdown.Count(waitingDuration));
        yield return Wait.Seconds(Pause);

        foreach (RegisterClientController guest in guests)
        {
            guest.isCheckingMuseum = true;
            guest.museumValue++;
            guest.SwitchState(guest.ClientMoveToSquareState);
            yield return Wait.Seconds(ReleaseGap);
        }
        guests.Clear();
        countdown.Hide();
    }

    private void LeaveRoomsDirty()
    {
        isDirty = true;
        isInteractDenied = false;
        Manager.SetLodgingSituation(_lodgingController, isDirt: true);
        sliderInteractionClean.Value = 0;
        sliderInteractionClean.ScaleTo(1, Tick);
        dirtyNotice.ScaleTo(1, Tick);
        Events.TutorialEvent.Raise(RoomsDirtyId);
        Events.TutorialEvent.Raise(_lodgingController.tutorialId + 1);
    }
}
