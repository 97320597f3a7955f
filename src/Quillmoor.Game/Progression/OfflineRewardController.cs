/*
 * Greets the player at the start: Greet waits, reports the login quest, and then either gives the
 * starting money or, after a longer wait, offers money for the time since the stored date. Offer
 * works out the amount and opens the panel. TakeMoney and a matching reward event both end in Pay,
 * which closes the panel, pays, and stores a new date. An offer left unclaimed does not touch the
 * stored date, so that time still counts at the next start.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>Offers money for the time since the last claim. At the very first start it gives the starting money instead.</summary>
public sealed class OfflineRewardController : Component
{
    /// <summary>Despite its name, the moment of the last claim, in UTC.</summary>
    public const string QuitDateKey = "QuitDate";

    private const string WelcomedKey = "SignIn-Tutorial";
    private const int WelcomeHint = 101;
    private const int StartingMoney = 152;
    private const int maxHours = 4;
    private const double minimumHours = 0.5;
    private const int AdvertFactor = 3;
    private const int MoneyIcons = 15;
    private const float LoginDelay = 3;
    private const float OfferDelay = 60;
    private const float ClaimButtonDelay = 2.5f;
    private const float WelcomeDelay = 5;

    public required Popup panel;
    public required Label moneyText;
    public required Slider progressSlider;
    public required Label sliderTimeText;
    public required Node claimButton;
    public required Node tutorialHand;
    public required WeeklyQuestSO loginQuest;
    public SoundClip? _audioClip;
    public int maxMoneyAmount = 160;
    public string rewardedID = "OfflineReward";
    public float targetPos;

    private int moneyAmount;
    private RoutineHandle? claimButtonTimer;

    public static void StoreQuitDate() =>
        Prefs.SetString(QuitDateKey, Time.UtcNow.ToString(CultureInfo.InvariantCulture));

    public void TakeMoney() => Pay(moneyAmount);

    public void RewardedMoney()
    {
        if (panel.IsOpen)
            SDKManager.Instance.ShowRewardedAd(rewardedID);
    }

    /// <summary>
    /// Other rewards arrive through the same event, such as the hoverboard that an item raises, so
    /// the id has to match. An offer of 100 pays 300 here.
    /// </summary>
    public void RewardedClaim(string id)
    {
        if (id == rewardedID)
            Pay(AdvertFactor * moneyAmount);
    }

    public void CloseTutorialHand() => tutorialHand.Active = false;

    protected override void OnEnable()
    {
        Listen(Events.RewardClaimedEvent, RewardedClaim);
        Listen(Events.TouchedEvent, CloseTutorialHand);
    }

    protected override void OnStart() => Run(Greet());

    /// <summary>
    /// "G" with the invariant culture is the layout that StoreQuitDate writes, so the two must
    /// change together. Missing or unreadable text gives null.
    /// </summary>
    private static DateTime? ReadQuitDate() =>
        DateTime.TryParseExact(
            Prefs.GetString(QuitDateKey),
            "G",
            CultureInfo.InvariantCulture,
            default,
            out DateTime date
        )
            ? date
            : null;

    private Routine Greet()
    {
        yield return Wait.Seconds(LoginDelay);
        Events.WeeklyQuestUpdateEvent.Raise(loginQuest, 1);
        if (!Prefs.HasKey(QuitDateKey))
        {
            tutorialHand.Active = true;
            Events.AddCollectibleEvent.Raise(CollectibleType.Money, StartingMoney);
            StoreQuitDate();
            yield break;
        }
        // Without a readable date there is no time to pay for, so the count starts again from now.
        if (ReadQuitDate() is not { } quitDate)
        {
            StoreQuitDate();
            yield break;
        }

        yield return Wait.Seconds(OfferDelay);
        // The time is taken after both waits and includes them: 29 minutes away plus about 63
        // seconds of waiting passes the half hour. A stored date in the future gives a negative
        // span, which ends here too.
        TimeSpan away = Time.UtcNow - quitDate;
        if (away.TotalHours < minimumHours)
            yield break;

        Offer(away);
        yield return Wait.Seconds(WelcomeDelay);
        if (Prefs.HasKey(WelcomedKey))
            yield break;
        Events.ShowMascotEvent.Raise(WelcomeHint);
        // The key's presence is what counts, not its value.
        Prefs.SetInt(WelcomedKey, 0);
    }

    private void Offer(TimeSpan away)
    {
        double hours = Math.Min(away.TotalHours, maxHours);
        // At 160 for the full 4 hours, 2.5 hours give 100 and the minimum of 0.5 gives 20.
        // Fractions round up.
        moneyAmount = (int)Math.Ceiling(hours * maxMoneyAmount / maxHours);
        moneyText.Text = moneyAmount.ToString(CultureInfo.InvariantCulture);
        progressSlider.Value = (float)(hours / maxHours);
        if (hours >= maxHours)
            sliderTimeText.Key = "key_max";
        else
            sliderTimeText.Text = FormattableString.Invariant($"{away.Hours}H  {away.Minutes}M");

        panel.SlideIn(targetPos);
        GameManager.Instance.isCameraMoving = true;
        claimButtonTimer = After(ClaimButtonDelay, () => claimButton.Active = true);
    }

    private void Pay(int amount)
    {
        // The buttons can still be hit while the window slides away.
        if (!panel.IsOpen)
            return;

        panel.SlideOut();
        // A claim within the first 2.5 seconds would otherwise let the timer show the button again
        // after it is hidden below.
        claimButtonTimer?.Stop();
        claimButton.Active = false;
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, amount);
        PurchaseAnimationController.instance.PurchaseAnimationMoney(MoneyIcons);
        AudioManager.Instance.PlayClip(_audioClip);
        StoreQuitDate();
        GameManager.Instance.isCameraMoving = false;
    }
}
