namespace Quillmoor.Game;

/// <summary>A pad that offers money, a little more after every claim, and is parked out of sight once claimed.</summary>
public sealed class RewardedMoney : Component, IRewardedHandler
{
    private const string CounterKey = "MoneyMoneyReward";
    private const string ShownKey = "MoneyRewardedShowed";
    private const int MostPaid = 750;
    private const int FlyingIcons = 10;
    private const float ShrinkTime = 0.2f;
    private static readonly Vector3 Parking = new(500);

    public required string analitikID;
    public required RewardAttributes rewardedAttributes;

    /// <summary>What the first claims pay. Each one after them pays <see cref="difference"/> more.</summary>
    public required int[] moneyAmount;
    public int difference = 50;

    /// <summary>Always pays the first amount, and leaves the count of claims alone.</summary>
    public bool isRewardStable;

    /// <summary>A further pad of an offer that another station pays.</summary>
    public bool isCopy;

    // Remembered rather than read at each claim, or a station and its copy would count one claim twice.
    private int _rewardCounter;

    private int currentValue => isRewardStable ? moneyAmount[0] : ValueOf(_rewardCounter);

    public void ShowRewardedPanel()
    {
        RewardedManager.Instance.ShowRewardedPanel(rewardedAttributes);
        if (Prefs.HasKey(ShownKey))
            return;
        Prefs.SetString(ShownKey, ShownKey);
        Analitik.NewEvent(analitikID);
    }

    public void GiveReward(string rewardId)
    {
        if (rewardId != rewardedAttributes.title)
            return;

        RewardedManager.Instance.CloseRewardedPanel();
        if (isRewardStable || !isCopy)
        {
            PurchaseAnimationController.instance.PurchaseAnimationMoney(FlyingIcons);
            Events.AddCollectibleEvent.Raise(CollectibleType.Money, currentValue);
            AudioManager.Instance.Cash();
        }
        if (!isRewardStable)
        {
            Prefs.SetInt(CounterKey, _rewardCounter + 1);
            UpdateDescription();
        }
        Node.ScaleTo(0, ShrinkTime).Then(() => Node.Position = Parking);
    }

    protected override void OnEnable()
    {
        Listen(Events.RewardClaimedEvent, GiveReward);
        Listen(Events.ShowRewardPanelEvent, CheckRewardedPanel);
        Listen(Texts.LanguageChanged, UpdateDescription);
    }

    protected override void OnStart() => UpdateDescription();

    private void CheckRewardedPanel(string rewardId)
    {
        if (rewardId == rewardedAttributes.titleKey && !isCopy)
            ShowRewardedPanel();
    }

    private int ValueOf(int claim)
    {
        int rung = Math.Min(claim, moneyAmount.Length - 1);
        return (int)Math.Min(moneyAmount[rung] + (long)difference * (claim - rung), MostPaid);
    }

    private void UpdateDescription()
    {
        _rewardCounter = Math.Max(Prefs.GetInt(CounterKey), 0);
        rewardedAttributes.description = isRewardStable
            ? Dollars(currentValue)
            : $"<color=#00FF00>{Dollars(currentValue)}</color>\n<color=#FFFF00>{Texts.Get("Key_nextValue")} </color>"
                + $"<color=#00FF00>{Dollars(ValueOf(_rewardCounter + 1))}</color>";
    }

    private static string Dollars(int amount) => FormattableString.Invariant($"${amount}");
}
