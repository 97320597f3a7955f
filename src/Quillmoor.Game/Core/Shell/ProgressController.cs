using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The level bar. Every finished phase is a point; the level and the points are shared by all cities.</summary>
public sealed class ProgressController : Component
{
    private const string LevelKey = "ProgressLevel";
    private const string PointsKey = "ProgressCount";
    private const float PanelDelay = 4;
    private const float PanelReturnDelay = 0.5f;

    /// <summary>The points that each level needs; its length is the final level.</summary>
    public required int[] experienceList;
    public required Slider progressSlider;
    public required Label percentageText;
    public required Label levelText;
    public required Node finalLevel;

    /// <summary>A player below this level is lifted past it by the first pad of the city.</summary>
    public int taskLevel;
    public required Popup levelUpPanel;
    public required int moneyAmount;

    /// <summary>The reward in tickets, despite the name.</summary>
    public required int keyAmount;
    public required Label levelTextPanel;
    public required Label moneyTextPanel;
    public required Label keyTextPanel;
    public required Image levelImagePanel;
    public required IReadOnlyList<Sprite> taskImages;
    public required SoundClip audioClip;
    public required int tutorialID;
    public string rewardedId = "ProgressBar";

    /// <summary>The tasks that pads have reported since the city loaded.</summary>
    private readonly HashSet<string> buycontroller = [];
    private bool canClaim;

    public static ProgressController instance => Singleton<ProgressController>.Instance;

    /// <summary>Counted from 0; the player sees one more.</summary>
    public int currentLevel { get; private set; }

    private bool IsFinalLevel => currentLevel >= experienceList.Length;

    // The level is read this early because bought pads report their tasks as they are created.
    protected override void OnCreate()
    {
        Singleton<ProgressController>.PublishFirst(this);
        currentLevel = Math.Max(Prefs.GetInt(LevelKey), 0);
        ShowBar(Prefs.GetFloat(PointsKey, 0));

        // What the levels of an earlier visit still owe comes as it would have come then, once the city is here.
        OwedLevelRewards.Bound(Math.Min(currentLevel, experienceList.Length));
        int banners = OwedLevelRewards.Banners;
        if (banners > 0 || OwedLevelRewards.Windows > 0)
            Run(Celebrate(banners));
    }

    protected override void OnEnable()
    {
        Listen(Events.ProgressBarUpdate, MoneySpend);
        Listen(Events.RewardClaimedEvent, RewardedClaim);
    }

    public void AddTask(string key)
    {
        if (!buycontroller.Add(key) || currentLevel >= taskLevel)
            return;
        BeginLevel(++taskLevel);
        Prefs.Flush();
    }

    public void ClaimReward() => Claim(factor: 1);

    public void GetRewardedReward()
    {
        if (canClaim)
            SDKManager.Instance.ShowRewardedAd(rewardedId);
    }

    public Sprite? GetImage() => taskImages.ElementAtOrDefault(currentLevel);

    /// <summary>Despite its name, adds points to the bar.</summary>
    private void MoneySpend(float points)
    {
        if (IsFinalLevel)
            return;

        ShowBar(progressSlider.Value + points);
        Prefs.SetFloat(PointsKey, progressSlider.Value);
        PurchaseAnimationController.instance.ProgressBarLevelUp(3);
        if (progressSlider.Value < progressSlider.MaxValue)
            return;

        BeginLevel(currentLevel + 1);
        OwedLevelRewards.LevelReached();
        tutorialID += experienceList.Take(currentLevel).Sum();
        Run(Celebrate(banners: 1));
    }

    private void BeginLevel(int level)
    {
        currentLevel = level;
        Prefs.SetInt(LevelKey, level);
        Prefs.SetFloat(PointsKey, 0);
        ShowBar(0);
    }

    private void ShowBar(float points)
    {
        // The maximum comes first, or the slider would cut the value down to the old one.
        progressSlider.MaxValue = IsFinalLevel ? 0 : experienceList[currentLevel];
        progressSlider.Value = points;
        percentageText.Text = FormattableString.Invariant($"{progressSlider.Value}/{progressSlider.MaxValue}");
        levelText.Text = (currentLevel + 1).ToString(CultureInfo.InvariantCulture);
        finalLevel.Active = IsFinalLevel;
    }

    /// <param name="banners">The levels whose banner the player is to show.</param>
    private Routine Celebrate(int banners)
    {
        yield return Wait.Seconds(PanelDelay);

        // On the way into or out of a hotel room the player hears nothing, and would miss their own reward.
        yield return Wait.Until(static () => PlayerController.Instance.Enabled);
        ShowLevelUpPanel(banners);
    }

    private void ShowLevelUpPanel(int banners)
    {
        AudioManager.Instance.PlayClip(audioClip);
        levelTextPanel.Text = levelText.Text;
        moneyTextPanel.Text = moneyAmount.ToString(CultureInfo.InvariantCulture);
        keyTextPanel.Text = keyAmount.ToString(CultureInfo.InvariantCulture);
        levelImagePanel.Sprite = GetImage();
        for (int i = 0; i < banners; i++)
            Events.LevelUpEvent.Raise();
        Events.TutorialEvent.Raise(tutorialID);
        OfferReward();
    }

    /// <summary>A level reached while the panel is still open gets its own turn after the claim.</summary>
    private void OfferReward()
    {
        if (OwedLevelRewards.Windows == 0)
            return;
        canClaim = true;
        levelUpPanel.Open();
    }

    private void RewardedClaim(string id)
    {
        if (id == rewardedId)
            Claim(factor: 2);
    }

    private void Claim(int factor)
    {
        if (!canClaim)
            return;

        canClaim = false;
        OwedLevelRewards.WindowPaid();
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, moneyAmount * factor);
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, keyAmount * factor);
        PurchaseAnimationController.instance.PurchaseAnimationTicketAndMoney(2, 5);
        levelUpPanel.Close();
        Events.TutorialEvent.Raise(tutorialID);
        After(PanelReturnDelay, OfferReward);
    }
}
