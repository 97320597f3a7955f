/*
 * Decides how the day's next spin is paid for, from a count kept in the preferences. The spin
 * button leads to FreeSpin or to an advert, and GemSpin takes tickets; the three ways meet in
 * SpinWheel, which counts the spin and starts it through PrizeWheel. The count drives the buttons
 * and the price, so UpdateSpinButtons runs after it changes. CatchUpWithTheDate sets it back to 0
 * when the date differs from the stored one, at the start and when the panel opens.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The daily wheel: one free spin, one for an advert, then gems at a doubling price. It owns the panel.</summary>
public sealed class WheelSpinner : PrizeWheel
{
    public const string ShownKey = "WheelSpinner_Shown";

    private const string SpinCountKey = "DailySpinCount";
    private const string SpinDateKey = "LastSpinDate";
    private const int SpinsWithoutGems = 2;

    /// <summary>Keeps the price from overflowing, whatever count is stored.</summary>
    private const int MostDoublings = 24;

    public required Popup panelTransform;
    public required Button spinButton;
    public required Node freeButton;
    public required Node gemButton;
    public required Label gemButtonText;

    /// <summary>The wheel's button on the HUD.</summary>
    public required Node spinIcon;

    /// <summary>Shown while today's free spin waits.</summary>
    public required Node freeSpinDot;
    public string rewardedId = "wheelSpinnerRewarded";
    public int baseGemCost = 2;

    public bool isPanelOpen => panelTransform.IsOpen;

    protected override string ResultLine => "Çark durdu! Seçilen dilim: ";

    private static int SpinsToday => Math.Max(Prefs.GetInt(SpinCountKey), 0);

    /// <summary>
    /// With a base of 2, the first gem spin costs 2, the next 4, then 8; counts 0 and 1 are clamped
    /// to the first price.
    /// </summary>
    private int GemCost => baseGemCost << Math.Clamp(SpinsToday - SpinsWithoutGems, 0, MostDoublings);

    public void SpinWheel(string id)
    {
        if (id != rewardedId || isSpinning)
            return;

        // Counted and flushed before the wheel turns, so quitting during the spin does not give it
        // back.
        Prefs.SetInt(SpinCountKey, SpinsToday + 1);
        Prefs.Flush();
        UpdateSpinButtons();
        Spin();
    }

    public void ShowRewardedForSpin()
    {
        // Nothing is counted here for an advert; that spin starts when the reward event reaches
        // SpinWheel.
        if (SpinsToday == 0)
            FreeSpin();
        else if (!isSpinning && spinButton.Interactable)
            Singleton<SDKManager>.OrNull?.ShowRewardedAd(rewardedId);
    }

    public void FreeSpin()
    {
        if (spinButton.Interactable)
            SpinWheel(rewardedId);
    }

    public void GemSpin()
    {
        // Tested before the charge, because SpinWheel would refuse a second spin after the gems
        // were gone.
        if (isSpinning)
            return;
        if (!CollectibleUIController.instance.CheckTicketAvailable(GemCost))
        {
            Log.Info("Yeterli gem yok.");
            return;
        }

        // The charge comes before SpinWheel, which raises the count and with it GemCost: at count
        // 2 the price goes from 2 to 4.
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, -GemCost);
        SpinWheel(rewardedId);
    }

    public void OpenPanel()
    {
        spinIcon.Active = true;
        CatchUpWithTheDate();
        panelTransform.Window.LocalScale = Vector3.Zero;
        panelTransform.Open();
    }

    public void ClosePanel() => panelTransform.Close(ease: Ease.InBack);

    public void TutorialCheck()
    {
        if (Prefs.HasKey(ShownKey))
            return;
        Prefs.SetInt(ShownKey, 1);
        OpenPanel();
    }

    protected override void OnEnable()
    {
        Listen(Events.RewardClaimedEvent, SpinWheel);
        Listen(Events.WheelSpinnerTutorialEvent, TutorialCheck);
    }

    protected override void OnStart()
    {
        base.OnStart();
        spinButton.Clicked += ShowRewardedForSpin;
        spinIcon.Active = Prefs.HasKey(ShownKey);
        CatchUpWithTheDate();
    }

    private void CatchUpWithTheDate()
    {
        // The invariant culture keeps the calendar the same if the device's language changes,
        // which could otherwise look like a new day.
        string today = Time.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        if (Prefs.GetString(SpinDateKey) != today)
        {
            Prefs.SetString(SpinDateKey, today);
            Prefs.SetInt(SpinCountKey, 0);
            Prefs.Flush();
        }
        UpdateSpinButtons();
    }

    private void UpdateSpinButtons()
    {
        spinButton.Interactable = SpinsToday < SpinsWithoutGems;
        freeButton.Active = freeSpinDot.Active = SpinsToday == 0;
        gemButton.Active = !spinButton.Interactable;
        gemButtonText.Text = GemCost.ToString(CultureInfo.InvariantCulture);
    }
}
