namespace Quillmoor.Game;

/// <summary>
/// A reward that lasts for some play time, with a row on the HUD and a record from which it resumes. Every city
/// carries all of them, apart from the pads that offer them, so one that is running follows the player anywhere.
/// </summary>
public abstract class TimedReward : Component, IRewardedHandler
{
    private const float AutoSaveInterval = 10;

    public required RewardAttributes rewardedAttributes;

    /// <summary>The pads that offer it. They are folded away while it runs.</summary>
    public readonly List<OfferPad> pads = [];

    private RewardedUIControl? rewardedUIControl;
    private RoutineHandle? autoSave;

    public bool isOn { get; private set; }

    public float remainingTime { get; protected set; }

    private static RewardedManager Manager => RewardedManager.Instance;

    /// <summary>A reward that is running is not on offer, since a claim could take gems and give nothing.</summary>
    public void ShowRewardedPanel()
    {
        if (!isOn)
            Manager.ShowRewardedPanel(rewardedAttributes);
    }

    public void GiveReward(string rewardId)
    {
        if (rewardId != rewardedAttributes.title)
            return;
        if (isOn)
        {
            OnGrantedAgain();
            return;
        }

        Begin(rewardedAttributes.duration);
        Save();
        OnGranted();
    }

    public void RefreshTimeRewarded(string rewardId)
    {
        if (rewardId == rewardedAttributes.title)
            remainingTime += rewardedAttributes.duration;
    }

    public void StopRewarded()
    {
        if (rewardedUIControl is not { } row)
            return;

        (isOn, remainingTime, rewardedUIControl) = (false, 0, null);
        Manager.RemoveUIItem(row);
        row.Node.Destroy();
        pads.ForEach(static pad => pad.Unfold());
        TurnOff();
    }

    protected abstract void TurnOn();

    protected abstract void TurnOff();

    /// <summary>What a grant does and a resume does not.</summary>
    protected virtual void OnGranted()
    {
        AudioManager.Instance.Loot();
        PlayerController.Instance.confettiParticle.Play();
    }

    protected virtual void OnGrantedAgain() { }

    protected override void OnEnable()
    {
        Listen(Events.RewardClaimedEvent, GiveReward);
        Listen(Events.RewardRemainingSetEvent, SetRemainingTimer);
        Listen(Events.RewardRefreshEvent, RefreshTimeRewarded);
    }

    protected override void Update()
    {
        if (isOn)
            TrackWorkerTime();
    }

    /// <summary>The reward's countdown, which works like that of a worker's shift.</summary>
    private void TrackWorkerTime()
    {
        if (remainingTime > 0)
            rewardedUIControl!.UpdateValues(remainingTime -= Time.Delta);
        else
            StopRewarded();
    }

    private void SetRemainingTimer(string id, float time)
    {
        if (id == rewardedAttributes.title)
            Begin(time);
    }

    private void Begin(float seconds)
    {
        isOn = true;
        TurnOn();
        pads.ForEach(static pad => pad.Fold());

        // Only now, since a costume takes its own dressing for a change of clothes and clears the time.
        remainingTime = seconds;
        rewardedUIControl = Manager.GetWorkerUI(rewardedAttributes.title);
        rewardedUIControl.SetValues(seconds, rewardedAttributes.icon, rewardedAttributes.title);
        autoSave?.Stop();
        autoSave = Run(AutoSaveWorker());
    }

    /// <summary>The save after the end writes no time left, which takes the reward out of the file.</summary>
    private Routine AutoSaveWorker()
    {
        do
        {
            yield return Wait.Seconds(AutoSaveInterval);
            Save();
        } while (isOn);
    }

    private void Save() => Manager.SaveReward(rewardedAttributes.title, remainingTime);
}
