/*
 * Displays a shift that the stand counts down: the stand calls SetValues once, then UpdateValues
 * each frame, and destroys the widget at the end. In the last thirty seconds it shows the advert
 * offer. A claimed reward does not touch the time here; it raises a purchase, the stand adds the
 * seconds, and the next update shows them.
 */
namespace Quillmoor.Game;

/// <summary>The countdown of a timed worker. Near its end it pulses and offers more time for an advert.</summary>
public sealed class WorkerUIControl : Component
{
    private const float RefreshOfferTime = 30;
    private const float PulseTime = 0.5f;
    private const float PulseScale = 1.1f;

    public required Label remainingText;
    public required Label workerNameText;
    public required Slider slider;
    public required Image image;
    public required Node adObject;

    private string workerName = "";
    private EarningsUIItem? earningsUIItem;
    /// <summary>
    /// No shown time can be -1, so the first ShowTime writes the label even at zero.
    /// </summary>
    private int shownSeconds = -1;

    private string RefreshId => RefreshIdOf(workerName);

    /// <summary>The advert that buys a worker more time.</summary>
    public static string RefreshIdOf(string workerName) => workerName + "RefreshTimer";

    public void SetValues(float remainingTime, Sprite icon, string name, string nameKey, EarningsUIItem? earnings)
    {
        (workerName, earningsUIItem) = (name, earnings);
        earnings?.SetWorkerTimer();
        // The bar's full length is the time left when the countdown begins: a shift restored with
        // 50 seconds gets a maximum of 50.
        slider.MaxValue = remainingTime;
        image.Sprite = icon;
        workerNameText.Key = nameKey;
        ShowTime(remainingTime);
    }

    public void UpdateValues(float remainingTime)
    {
        ShowTime(remainingTime);
        slider.Value = remainingTime;

        bool isRunningOut = remainingTime <= RefreshOfferTime;
        // Acts only when the limit is crossed; otherwise each frame would restart the pulse. At 31
        // seconds nothing happens, at 30 the offer appears.
        if (isRunningOut == adObject.Active)
            return;
        OfferRefresh(isRunningOut);
    }

    public void RefreshTimer() => SDKManager.Instance.ShowRewardedAd(RefreshId);

    protected override void OnEnable() => Listen(Events.RewardClaimedEvent, RewardedClaim);

    private void RewardedClaim(string id)
    {
        // Every reward is announced to all listeners, so those for other workers or the hire panel
        // are passed over.
        if (id != RefreshId)
            return;
        // With 20 seconds left, the stand goes on to 200.
        Events.WorkerPurchaseEvent.Raise(workerName, false, WorkerManager.ShiftTime);
        OfferRefresh(false);
    }

    private void OfferRefresh(bool isOffered)
    {
        adObject.Active = isOffered;
        // The endless pulse must stop before the scale is reset, or it would go on changing it.
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        if (isOffered)
            Node.ScaleTo(PulseScale, PulseTime, Ease.InOutSine).Loop(yoYo: true);
    }

    private void ShowTime(float remainingTime)
    {
        // The last frame can take the time below zero, hence the clamp. Fractions are dropped:
        // 125.7 becomes 125 and reads 02:05.
        int seconds = (int)MathF.Max(remainingTime, 0);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        remainingText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        earningsUIItem?.staffTimerText.Text = remainingText.Text;
    }
}
