/*
 * Draws one running reward's time left and asks for more of it. SetValues ties the row to an
 * offer, and UpdateValues then follows the time that TimedReward counts down. A claimed refresh
 * advert comes back as RewardRefreshEvent, on which the reward of that title adds its duration.
 */
namespace Quillmoor.Game;

/// <summary>The HUD row of a running reward. Near its end it offers more time for an advert.</summary>
public sealed class RewardedUIControl : Component
{
    private const float ExtendOfferTime = 30;

    public required Label remainingText;
    public required Slider slider;
    public required Image image;
    public required Node adObject;
    public string title = "";

    private int shownSeconds = -1;

    /// <summary>
    /// The suffix keeps this claim apart from the offer's own id, which travels on the same event.
    /// </summary>
    private string RefreshId => title + "RefreshTimer";

    public void SetValues(float remainingTime, Sprite icon, string offerId)
    {
        (title, image.Sprite, slider.MaxValue) = (offerId, icon, remainingTime);
        UpdateValues(remainingTime);
    }

    public void UpdateValues(float remainingTime)
    {
        slider.Value = remainingTime;
        adObject.Active = remainingTime <= ExtendOfferTime && title != TemporarySkinChangeController.CostumeOffer;

        // Fractions are dropped, so 29.9 reads 00:29, and the label is rewritten only when the
        // whole second changes.
        int seconds = (int)MathF.Max(remainingTime, 0);
        if (seconds != shownSeconds)
            remainingText.Text = ClockText.Minutes(shownSeconds = seconds);
    }

    public void RefreshTimer() => SDKManager.Instance.ShowRewardedAd(RefreshId);

    protected override void OnEnable() => Listen(Events.RewardClaimedEvent, RewardedClaim);

    private void RewardedClaim(string id)
    {
        if (id != RefreshId)
            return;
        adObject.Active = false;
        Events.RewardRefreshEvent.Raise(title);
    }
}
