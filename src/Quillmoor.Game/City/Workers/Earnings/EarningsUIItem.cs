/*
 * Shows one venue's income and, if it has a worker, whether that worker can be hired, is on a
 * timed shift or is permanent. SetData fills the row and wires its button; after that the hire
 * stand and its countdown widget switch the worker parts. Pressing the button closes the earnings
 * panel and raises an event with the worker's name key, which the matching stand answers by
 * opening its hire panel if the post can be filled.
 */
namespace Quillmoor.Game;

/// <summary>A row of the earnings panel: a venue, what it earns and how its worker stands.</summary>
public sealed class EarningsUIItem : Component
{
    public required Image earningsIcon;
    public required Label earningsTitleText;
    public required Label earningsDescriptionText;
    public required Image[] staffIcons;
    public required Label[] staffTitleText;
    public required Label staffTimerText;
    public required Button hireButton;
    public required Node workerPurchased;
    public required Node workerTimer;
    public required Node workerHire;
    /// <summary>
    /// Blank rather than null until SetData runs, so OnEnable can test the title safely.
    /// </summary>
    public EarningsData currentData = new();

    public void SetData(EarningsData data)
    {
        currentData = data;
        earningsIcon.Sprite = data.earningIcon;
        UpdateName();
        if (data.workerIcon is null)
        {
            // Without a worker icon the three parts are hidden and the button is left unwired.
            ShowParts(purchased: false, timer: false, hire: false);
            return;
        }

        foreach (Image icon in staffIcons)
            icon.Sprite = data.workerIcon;
        foreach (Label title in staffTitleText)
            title.Key = data.workerTitle;
        hireButton.Clicked = ShowWorkerPanel;
    }

    public void SetHireWorker() => ShowParts(purchased: false, timer: false, hire: true);

    public void SetWorkerTimer() => ShowParts(purchased: true, timer: true, hire: false);

    public void SetWorkerPermanent() => ShowParts(purchased: true, timer: false, hire: false);

    public void WorkerTimerEnded()
    {
        SetHireWorker();
        EarningsManager.instance?.notificationStar.Active = true;
    }

    // The language may have changed while the row was hidden.
    protected override void OnEnable()
    {
        Listen(Texts.LanguageChanged, UpdateName);
        // An empty title means that SetData has not run yet, so there is nothing to look up.
        if (currentData.title != "")
            UpdateName();
    }

    private void ShowWorkerPanel()
    {
        EarningsManager.instance?.ClosePanel();
        Events.EarningsShowWorkerPanelEvent.Raise(currentData.workerTitle);
    }

    private void UpdateName()
    {
        // These labels hold finished text, not a key, so a language change needs a fresh lookup.
        earningsTitleText.Text = Texts.Get(currentData.title);
        earningsDescriptionText.Text = "+" + Texts.Get(currentData.description);
    }

    private void ShowParts(bool purchased, bool timer, bool hire) =>
        (workerPurchased.Active, workerTimer.Active, workerHire.Active) = (purchased, timer, hire);
}
