namespace Quillmoor.Game;

/// <summary>
/// A hire stand: it hires one worker for a shift or for good, and drives the worker's post. While the first city's
/// tutorial lasts, the worker works for nothing.
/// </summary>
public sealed partial class WorkerController : Component
{
    private const float AppearTime = 0.5f;
    private const float ZoneReturnTime = 0.2f;
    private const float AutoSaveInterval = 10;

    public required WorkerAttributes workerAttributes;
    public required IWorker iWorker;

    /// <summary>Where the player stands to open the hire panel. It is off while the post is staffed.</summary>
    public required HireZone hireZone;
    public required Node hireMeShowcase;

    /// <summary>Raised on every hire.</summary>
    public required int tutorialID;
    public bool isFree;
    public bool isWorkerWalking;

    /// <summary>The shift that a timed worker gets when the tutorial ends.</summary>
    public float remainingTimeForTutorial;

    private WorkerManager manager = null!;
    private Animator? animator;
    private EarningsUIItem? earningsUIItem;
    private WorkerUIControl? workerUIControl;
    private RoutineHandle? countdown;
    private RoutineHandle? autoSave;

    /// <summary>How many times the worker has been stopped, so that an arrival that a stop overtook stays away.</summary>
    private int stops;

    /// <summary>Hired and working. The tutorial's unpaid shift does not count.</summary>
    public bool isActive { get; private set; }

    public bool isPermanentPurchase { get; private set; }

    /// <summary>Somebody is at the post, hired or not, awake or not.</summary>
    public bool IsStaffed { get; private set; }

    /// <summary>The shift left for a timed worker; for a permanent one, the time until it falls asleep.</summary>
    public float remainingTime { get; private set; }

    public bool CanBeHired => !isActive && !isPermanentPurchase && !isSleeping;

    public bool OffersFreeHire => isFree && !Prefs.HasKey(WorkerManager.FreeHireKey(WorkerName));

    private string WorkerName => workerAttributes.workerName;

    private bool HasStarted => animator is not null;

    public void OpenPanel() => manager.ShowWorkerPanel(workerAttributes, OffersFreeHire);

    protected override void OnCreate() => hireZone.Stand = this;

    protected override void OnEnable()
    {
        Listen(Events.EarningsShowWorkerPanelEvent, ShowWorkerPanel);
        Listen(Events.WorkerPurchaseEvent, WorkerPurchase);
        Listen(Events.RewardClaimedEvent, RefreshOutlivedByItsAdvert);
        if (workerAttributes.priceMoney == 0)
            return;
        Listen(Events.TutorialEvent, CheckTutorial);
        if (Prefs.GetInt(GameManager.TutorialFinishedKey) != 1)
            Listen(Events.TutorialFinishForWorkersEvent, StopWorkerForTutorial);
    }

    protected override void OnStart()
    {
        manager = WorkerManager.Instance;
        animator = workerAttributes.workerModel.GetInChildren<Animator>();
        parentSleepObjects.Active = false;
        earningsUIItem = EarningsManager.instance?.GetEarningUI(workerAttributes.workerNameKey);
        earningsUIItem?.SetHireWorker();
        Restore();

        hireMeShowcase.Active = true;
        hireMeShowcase.Euler = new Vector3(45, 45, 0);
        if (workerAttributes.priceMoney == 0 && !isActive)
            WorkerPurchase(WorkerName, true, WorkerManager.ShiftTime);
        if (!GameManager.Instance.isTutorialFinish)
            Appear(TakePost);
    }

    // A stand that never started has not read its record, and would write a blank one over it.
    protected override void OnDestroy()
    {
        if (HasStarted)
            Save();
    }

    private void Restore()
    {
        if (manager.LoadWorker(WorkerName) is not { } record)
            return;
        (isPermanentPurchase, remainingTime) = (record.IsPermanent, record.RemainingTime);
        if (!record.IsWorking)
            return;
        StartWorker(workerAttributes.totalTime);
        Log.Info($"Worker {WorkerName} restored to active state.");
    }

    // The row goes on offering a hire until the worker reaches its post, half a second after it is hired.
    private void ShowWorkerPanel(string workerNameKey)
    {
        if (workerNameKey == workerAttributes.workerNameKey && CanBeHired)
            OpenPanel();
    }

    /// <remarks>A worker hired for good stays so: a shift that comes after it, such as a late advert's, is refused.</remarks>
    private void WorkerPurchase(string currentName, bool isPermanent, float time)
    {
        if (currentName != WorkerName || (isPermanentPurchase && !isPermanent))
            return;

        workerAttributes.totalTime = time;
        hireZone.Drain();
        Events.TutorialEvent.Raise(tutorialID);
        if (isActive && isPermanent)
            EndCountdown();
        else if (isActive)
            remainingTime += time;
        isPermanentPurchase = isPermanent;
        StartWorker(time);
        Save();
    }

    // An advert begun in the countdown's last frame ends after the countdown, and its widget; the shift it bought
    // is the stand's to give.
    private void RefreshOutlivedByItsAdvert(string id)
    {
        if (workerUIControl is null && id == WorkerUIControl.RefreshIdOf(WorkerName))
            Events.WorkerPurchaseEvent.Raise(WorkerName, false, WorkerManager.ShiftTime);
    }

    private void StopWorkerForTutorial()
    {
        if (!HasStarted)
            return;
        LeavePost();
        StartWorker(remainingTimeForTutorial);
    }

    /// <param name="shift">For a timed worker who has no time left from before.</param>
    private void StartWorker(float shift)
    {
        isActive = true;

        // Counted from the hire, not from the arrival at the post, so that a shift bought on the way adds to it.
        if (!isPermanentPurchase && remainingTime == 0)
            remainingTime = shift;
        Appear(() =>
        {
            TakePost();
            if (isPermanentPurchase)
                BeginPermanentWork();
            else
                BeginShift();
        });
    }

    private void StopWorker()
    {
        (isActive, remainingTime) = (false, 0);
        stops++;
        LeavePost();
        EndCountdown();
        workerAttributes.workerModel.ScaleTo(0, AppearTime).Then(() => Log.Info($"Worker {WorkerName} has stopped."));
    }

    /// <summary>
    /// Grows the worker, then sends it to its post. Each call arrives, on a timer of its own rather than at the end of
    /// the growth, which the next call takes over; a stop that comes meanwhile has the last word.
    /// </summary>
    private void Appear(Action atPost)
    {
        Node model = workerAttributes.workerModel;
        model.ScaleTo(1, AppearTime);
        int stopsBefore = stops;
        Tween.Call(
            model,
            AppearTime,
            () =>
            {
                if (stops == stopsBefore)
                    atPost();
            }
        );
    }

    private void TakePost()
    {
        IsStaffed = true;
        hireZone.Hide();
        iWorker.StartWorker(animator!);
        if (isSleeping)
            iWorker.SleepWorker();
    }

    private void LeavePost()
    {
        IsStaffed = false;
        iWorker.StopWorker();
        hireZone.Show(ZoneReturnTime);
    }

    private void BeginPermanentWork()
    {
        earningsUIItem?.SetWorkerPermanent();
        if (!isWorkerWalking && !isSleeping)
            RestartSleepTimer();
    }

    private void BeginShift()
    {
        if (workerUIControl is not null)
            return;

        workerUIControl = manager.GetWorkerUI();
        workerUIControl.SetValues(
            remainingTime,
            workerAttributes.workerIcon,
            WorkerName,
            workerAttributes.workerNameKey,
            earningsUIItem
        );
        autoSave = Run(AutoSaveWorker());
        countdown = Run(TrackWorkerTime(workerUIControl));
    }

    private Routine TrackWorkerTime(WorkerUIControl widget)
    {
        while (remainingTime > 0)
        {
            remainingTime -= Time.Delta;
            widget.UpdateValues(remainingTime);
            yield return Wait.Frame;
        }
        earningsUIItem?.WorkerTimerEnded();
        StopWorker();
    }

    private Routine AutoSaveWorker()
    {
        while (isActive)
        {
            yield return Wait.Seconds(AutoSaveInterval);
            Save();
        }
    }

    private void EndCountdown()
    {
        countdown?.Stop();
        autoSave?.Stop();
        workerUIControl?.Node.Destroy();
        workerUIControl = null;
    }

    private void Save() => manager.SaveWorker(WorkerName, isActive, remainingTime, isPermanentPurchase);
}
