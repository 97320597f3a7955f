namespace Quillmoor.Game;

// Falling asleep at the post, and the slap that ends it.
public sealed partial class WorkerController
{
    /// <summary>The tutorial step that puts the tutorial worker to sleep; waking it ends the next one.</summary>
    public const int FallAsleepStep = 12;
    public const int WakeUpStep = 13;

    private const string SleepTutorialKey = "WorkerSleepTutorial";
    private const float SleepTutorialTime = 3;

    public required Node parentSleepObjects;
    public required WakingSlap slap;
    public required Node sleepTutorialParent;

    /// <summary>Where the player walks to wake the worker.</summary>
    public required Node wakeSpot;

    /// <summary>This is the worker that the first city's tutorial puts to sleep.</summary>
    public bool isTutorial;

    private RoutineHandle? sleepTimer;

    public bool isSleeping { get; private set; }

    public void WakeUpWorker()
    {
        if (!isSleeping)
            return;

        Run(Slap());
        if (isTutorial && !GameManager.Instance.isTutorialFinish)
            Events.TutorialEvent.Raise(WakeUpStep);
        else if (isPermanentPurchase)
            RestartSleepTimer();
    }

    // Bought pads raise their ids again at every load, before any stand has started. That is no cue to sleep.
    private void CheckTutorial(int id)
    {
        if (id != FallAsleepStep || !isTutorial || !HasStarted)
            return;
        remainingTime = 0;
        if (!isWorkerWalking)
            SleepWorker();
    }

    private void RestartSleepTimer()
    {
        sleepTimer?.Stop();
        sleepTimer = Run(TrackWorkerSleep());
    }

    private Routine TrackWorkerSleep()
    {
        for (remainingTime = workerAttributes.sleepTime; remainingTime > 0; remainingTime -= Time.Delta)
            yield return Wait.Frame;
        SleepWorker();
    }

    private void SleepWorker()
    {
        isSleeping = true;
        parentSleepObjects.Active = true;
        slap.sleepParticle.Play();
        if (IsStaffed)
            iWorker.SleepWorker();
        if (isPermanentPurchase)
            manager.WorkerStartedSleeping(this);
        if (!Prefs.HasKey(SleepTutorialKey))
            Run(ExplainSleep());
    }

    private Routine ExplainSleep()
    {
        Prefs.SetString(SleepTutorialKey, "true");
        GameManager.Instance.isCameraMoving = true;
        sleepTutorialParent.Active = true;
        yield return Wait.Seconds(SleepTutorialTime);
        sleepTutorialParent.Active = false;
        GameManager.Instance.isCameraMoving = false;
    }

    private Routine Slap()
    {
        isSleeping = false;
        manager.WorkerSlapped(this);
        slap.RaiseHand();
        yield return Wait.Seconds(WakingSlap.HandTime / 2);
        PlayerController.Instance.AngryAnimation();
        yield return Wait.Seconds(WakingSlap.HandTime / 2);
        yield return Wait.For(slap.Strike(workerAttributes.workerModel));
        yield return Wait.For(slap.Withdraw());
        iWorker.WakeUpWorker();
        yield return Wait.Seconds(1);

        parentSleepObjects.Active = isSleeping;
    }
}
