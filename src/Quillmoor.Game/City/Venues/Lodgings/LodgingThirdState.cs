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

    /// <summary>The pads are refused: guests are in, or somebody is already cleaning.</summary>
    private bool isInteractDenied;

    public bool isDirty { get; private set; }

    public bool AwaitsCleaning => isDirty && !isInteractDenied;

    private static LodgingManager Manager => LodgingManager.instance;

    public override void EnterState(LodgingController lodgingController)
    {
        base.EnterState(lodgingController);
        frontage.Active = true;
        Lodging.Run(OpenGates());
    }

    public override void OnTriggerEnter(PlayerController player)
    {
        if (!isInteractDenied && hold is not { IsRunning: true })
            hold = Lodging.Run(isDirty ? HoldToClean() : HoldToOpen());
    }

    public override void OnTriggerExit(PlayerController player)
    {
        if (hold is not { IsRunning: true })
            return;

        hold.Stop();
        Manager.SetLodgingSituation(Lodging, isDirty);
        sliderInteraction.ValueTo(0, Tick, Ease.Linear);
        sliderInteractionClean.ValueTo(0, Tick, Ease.Linear);
    }

    /// <summary>The rooms are clean again, and the next guests may come.</summary>
    public void Cleaned()
    {
        isDirty = false;
        Lodging.Run(OpenGates());
    }

    public Routine WorkerCleaning(float duration)
    {
        BeginCleaning();
        sliderCleanWorker.ScaleTo(1, Tick);
        yield return Wait.For(sliderCleanWorker.Fill(duration - Tick));

        Events.TutorialEvent.Raise(Lodging.tutorialId + 2);
        sliderCleanWorker.ScaleTo(0, Tick);
        Cleaned();
    }

    private Routine HoldToOpen()
    {
        Manager.CleanRemoveList(Lodging);
        yield return Wait.For(sliderInteraction.Fill(HoldTime));

        Lodging.Run(OpenGates());
        Events.TutorialEvent.Raise(GatesOpenedByHandId);
        Helper.AnalyticDataSave("opengate_" + Lodging.analyticKey);
    }

    private Routine HoldToClean()
    {
        Manager.DirtRemoveList(Lodging); // So that the hired cleaner stays away.
        yield return Wait.For(sliderInteractionClean.Fill(HoldTime));

        BeginCleaning();
        cleanAreaController.TakePlayerIn(Lodging);
        Helper.AnalyticDataSave("cleaning_" + Lodging.analyticKey);
    }

    private void BeginCleaning()
    {
        isInteractDenied = true;
        Manager.DirtRemoveList(Lodging);
        sliderInteractionClean.ScaleTo(0, Tick);
        dirtyNotice.ScaleTo(0, Tick);
    }

    private Routine OpenGates()
    {
        isInteractDenied = true;
        Manager.CleanRemoveList(Lodging);
        Events.TutorialEvent.Raise(Lodging.tutorialId);
        sliderInteraction.ScaleTo(0, Tick);
        waitingClientsShowcase.ScaleTo(1, Tick);

        while (guests.Count < Lodging.Queue.Capacity)
        {
            yield return Wait.Seconds(Tick);
            if (Lodging.waitingClients.Count > 0)
                Admit(Lodging.CheckIn());
        }

        yield return Wait.For(SequenceStarted());
        LeaveRoomsDirty();
    }

    private void Admit(RegisterClientController guest)
    {
        guests.Add(guest);
        guest.Send(guest.ClientMoveToLodgingTargetState, Lodging.target);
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
        Manager.SetLodgingSituation(Lodging, isDirt: true);
        sliderInteractionClean.Value = 0;
        sliderInteractionClean.ScaleTo(1, Tick);
        dirtyNotice.ScaleTo(1, Tick);
        Events.TutorialEvent.Raise(RoomsDirtyId);
        Events.TutorialEvent.Raise(Lodging.tutorialId + 1);
    }
}
