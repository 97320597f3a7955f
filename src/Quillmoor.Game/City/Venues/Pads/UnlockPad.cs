namespace Quillmoor.Game;

/// <summary>
/// A square on the ground that opens an area once its price is paid. What has been paid is stored, and a paid pad
/// replays its effects at every load. Its node's first child is the for-sale look and its second the unlocked one.
/// </summary>
public abstract class UnlockPad : HoldZone
{
    /// <summary>The analytics key of the one pad that leads to a new map.</summary>
    public const string FerryKey = "buy_parisarea";

    private const int TicketReward = 2;
    private const float UnlockTime = 0.4f;
    private const float RevealTime = 0.3f;

    public int BuyControllerID;

    /// <summary>The phase that the pad ends.</summary>
    public int tutorialID = TutorialController.NoPhase;
    public string checkListID = "";
    public string analyticKey = "";
    public bool isTask = true;
    public bool isUpgrade;
    public WeeklyQuestSO? buildQuest;
    public WeeklyQuestSO? upgradeQuest;
    public WeeklyQuestSO? newMapQuest;
    public float waitDuration = 1;

    /// <summary>Invoked at the purchase and again at every later load.</summary>
    public Action? boughtEvents;

    /// <summary>Shows the money paid so far.</summary>
    public required Slider _sliderLoad;
    public SoundClip? _audioClip;

    private RoutineHandle? payment;
    private RoutineHandle? icons;
    private bool isRewardDue;

    public bool isBought { get; private set; }

    public bool isPaying => payment is { IsRunning: true };

    public abstract int MoneyOwed { get; }

    public virtual int KeysOwed => 0;

    protected static CollectibleUIController Wallet => CollectibleUIController.instance;

    protected bool IsPaid => MoneyOwed == 0 && KeysOwed == 0;

    protected override float HoldTime => waitDuration;

    protected override bool CanHold => !isBought;

    private Node ForSaleLook => Node.Children[0];

    private Node UnlockedLook => Node.Children[1];

    public void ShowMascot() => Events.ShowMascotEvent.Raise(tutorialID);

    public void ShowLT_MO() => Events.LT_MO_TutorialEvent.Raise();

    public void ShowWeeklyQuest() => Events.WeeklyQuest_TutorialEvent.Raise();

    protected abstract void LoadPaid();

    protected abstract void ShowOwed();

    /// <summary>Takes one frame's share of the price, and tells whether there is any point in going on.</summary>
    protected abstract bool PayStep();

    /// <summary>Only for show: the amounts are those of the steps.</summary>
    protected abstract Routine TossIcons();

    protected virtual void OnPaid() { }

    protected abstract void OnRewarded();

    protected override void OnCreate()
    {
        LoadPaid();
        if (IsPaid)
        {
            Restore();
            return;
        }

        Node.PopIn();
        ShowOwed();
    }

    /// <summary>A restored pad gives no rewards, so one that is closed on in mid-unlock has to give them now.</summary>
    protected override void OnDestroy()
    {
        if (isRewardDue)
            PlayCompleteFX();
    }

    protected override void OnHeld()
    {
        if (isPaying)
            return;
        icons = Run(TossIcons());
        payment = Run(Pay());
    }

    protected override void OnPlayerExit(PlayerController player)
    {
        payment?.Stop();
        StopPaying();
    }

    protected string SaveKey(string stem) => $"{stem}{Scenes.ActiveIndex}-{BuyControllerID}";

    protected void Clink(int vibration)
    {
        AudioManager.Instance.PlayClip(_audioClip);
        Vibration.Vibrate(vibration);
    }

    protected void ReportPhase()
    {
        Events.TutorialEvent.Raise(tutorialID);
        TutorialController.instance.CompletedPhase(tutorialID);
        if (checkListID.Length > 0)
            Events.CheckListEvent.Raise(checkListID);
    }

    protected void ReportTask()
    {
        if (isTask)
            ProgressController.instance.AddTask($"{Scenes.ActiveIndex}{Node.Name}");
    }

    private void Restore()
    {
        isBought = true;
        ReportPhase();
        ForSaleLook.Active = false;
        UnlockedLook.Active = true;
        ReportTask();
        boughtEvents?.Invoke();
    }

    private Routine Pay()
    {
        while (PayStep())
        {
            ShowOwed();
            if (IsPaid)
            {
                CompletePurchase();
                break;
            }
            yield return Wait.Frame;
        }
        StopPaying();
    }

    private void CompletePurchase()
    {
        isBought = isRewardDue = true;
        OnPaid();
        Run(Unlock());
    }

    private void StopPaying()
    {
        icons?.Stop();
        ResetSlider();
    }

    private Routine Unlock()
    {
        AudioManager.Instance.NewArea();
        ForSaleLook.ScaleTo(0, UnlockTime, Ease.InBack);
        yield return Wait.Seconds(RevealTime);
        UnlockedLook.Active = true;
        yield return Wait.Seconds(UnlockTime - RevealTime);

        boughtEvents?.Invoke();
        ForSaleLook.Active = false;
        PlayCompleteFX();
    }

    /// <summary>The burst, and with it the rewards of the purchase.</summary>
    private void PlayCompleteFX()
    {
        isRewardDue = false;
        BuyManager.Instance.Celebrate(Node.Position);
        PurchaseAnimationController.instance.PurchaseAnimationTicket(TicketReward);
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, TicketReward);
        Advance(buildQuest);
        OnRewarded();
        if (isUpgrade)
            Advance(upgradeQuest);
        if (analyticKey == FerryKey)
        {
            Analitik.NewEvent(analyticKey);
            Advance(newMapQuest);
        }
    }

    private static void Advance(WeeklyQuestSO? quest)
    {
        if (quest is not null)
            Events.WeeklyQuestUpdateEvent.Raise(quest, 1);
    }
}
