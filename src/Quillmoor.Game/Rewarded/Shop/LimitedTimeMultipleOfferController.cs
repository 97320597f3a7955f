/*
 * Runs a chain of gifts against one saved end time. OnStart resumes the saved offer or writes a
 * fresh one, and the other methods rely on the offerData it sets. A press on a step reaches
 * PurchaseItem, which marks it, opens the next, saves, and has RefreshSteps redraw the chain. The
 * countdown runs only while the panel is open.
 */
namespace Quillmoor.Game;

/// <summary>A chain of gifts that lasts a day, each opening the next. A city load replaces one that has run out.</summary>
public sealed class LimitedTimeMultipleOfferController : Component
{
    private const string StepTakenKey = "LT_MO_Offer_Shown";
    private const float IconDelay = 420;

    public required LT_MO_UIItem[] uiItems;
    public required Label timerText;
    public float offerDuration = 86400;
    public required Popup offerPanel;
    public required Node icon;

    private OfferData offerData = null!;
    private RoutineHandle? timer;

    /// <summary>
    /// Built on first use because the check needs uiItems, which a field initializer cannot reach.
    /// </summary>
    private JsonFile<OfferData> File =>
        field ??= new("LT_MO_offerData.json", indented: false, data => data.IsSound(uiItems.Length));

    public void OpenOfferPanel()
    {
        Analitik.NewEvent("screenview_limitedoffer");
        offerPanel.Open();
        // This sets the locks from the saved flags, so it must precede the countdown, which locks
        // every step once time is up.
        RefreshSteps();
        timer?.Stop();
        timer = Run(CountDown());
    }

    public void CloseOfferPanel()
    {
        offerPanel.Close();
        timer?.Stop();
    }

    public void PurchaseItem(int itemIndex)
    {
        offerData.itemsPurchased[itemIndex] = true;
        // With three steps, taking step 0 opens step 1, while taking step 2 has nothing left to
        // open.
        if (itemIndex + 1 < uiItems.Length)
            offerData.itemsLocked[itemIndex + 1] = true;
        File.Save(offerData);
        RefreshSteps();
        icon.Active = true;
        Prefs.SetInt(StepTakenKey, 1);
    }

    protected override void OnStart()
    {
        // An end date that cannot be read compares as false, so it too leads to a fresh offer.
        if (File.Load() is { } saved && saved.ReadEnd() > Time.WallClock.GetUtcNow())
            offerData = saved;
        else
            ResetOffer();
        RefreshSteps();

        icon.Active = Prefs.HasKey(StepTakenKey);
        After(IconDelay, ShowPanel);
    }

    /// <summary>Shows the icon from which the panel is opened, not the panel itself.</summary>
    private void ShowPanel() => icon.Active = true;

    private void ResetOffer()
    {
        offerData = OfferData.Fresh(uiItems.Length, offerDuration);
        File.Save(offerData);
    }

    private void RefreshSteps()
    {
        // Step 0 is open by rule, since a fresh offer has every flag false.
        for (int i = 0; i < uiItems.Length; i++)
            uiItems[i].SetupItem(offerData.itemsPurchased[i], isOpen: i == 0 || offerData.itemsLocked[i]);
    }

    private Routine CountDown()
    {
        DateTimeOffset end = offerData.ReadEnd()!.Value;
        long shown = -1;
        for (TimeSpan left; (left = end - Time.WallClock.GetUtcNow()) > TimeSpan.Zero; )
        {
            // Starting from -1 makes the first pass write the label; after that it changes once a
            // second.
            if ((long)left.TotalSeconds != shown)
                (timerText.Text, shown) = (ClockText.Hours(left), (long)left.TotalSeconds);
            yield return Wait.Frame;
        }

        timerText.Text = "Offer Expired";
        foreach (LT_MO_UIItem step in uiItems)
            step.lockTransform.Active = true;
    }
}
