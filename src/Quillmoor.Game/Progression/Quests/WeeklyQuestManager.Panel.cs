/*
 * Draws the quest window and keeps it up to date. SetupUi rebuilds the rows for the days reached
 * so far and then sets the stars, the red dots and the tab; it runs at creation and again when the
 * day or the week changes. Opening the panel starts a countdown that also looks for such changes,
 * and closing the panel stops it. The class's quest updates rely on the same rows and on shownDay.
 */
namespace Quillmoor.Game;

// The window: a tab and a list for each day, the star bar and the countdown.
public sealed partial class WeeklyQuestManager
{
    private const float StarPulse = 1.3f;
    private const float StarPulseTime = 0.2f;
    private const int StarPulseLoops = 4;

    public required Popup panel;
    public required Func<WeeklyQuestUiItem> questUiItemPrefab;
    public required IReadOnlyList<Node> containerTransforms;
    public required IReadOnlyList<WeeklyQuestTabItem> selectedUI;
    public required ScrollView scrollRect;

    /// <summary>Stands in for the rows of a day that has not come yet.</summary>
    public required Node lockedDayHint;
    public required Label countdownText;
    public required Slider starSlider;
    public required Node starIcon;
    public required Label starAmountText;

    /// <summary>The button on the HUD.</summary>
    public required Node icon;

    /// <summary>The first is the one on the HUD, which waits for the first showing.</summary>
    public required IReadOnlyList<Node> redDot;
    public readonly List<WeeklyQuestUiItem> questUiItems = [];

    private RoutineHandle? countdownRoutine;
    private Vector3 originalScale;
    /// <summary>
    /// The day that the rows were last built for. It can lag behind currentDayIndex until
    /// CatchUpWithTheDay runs.
    /// </summary>
    private int shownDay;

    public void OnPanelOpened()
    {
        icon.Active = true;
        UpdateRedDotStatus();
        panel.Open().Then(() => scrollRect.Scroll = Vector2.Zero);
        // Opening again while a countdown runs keeps that one, so two never run side by side.
        // OnPanelClosed sets the field to null so that the next opening can start a new one.
        countdownRoutine ??= Every(1, CountDown, first: 0);
    }

    public void OnPanelClosed()
    {
        panel.Close();
        countdownRoutine?.Stop();
        countdownRoutine = null;
    }

    public void ChangeTab(int target)
    {
        for (int day = 0; day < Week.Days; day++)
            containerTransforms[day].Active = selectedUI[day].selectedItem.Active = day == target;
        // With shownDay at 2, tab 3 has no rows and shows the hint, while tabs 0 to 2 show their
        // lists.
        lockedDayHint.Active = target > shownDay;
        scrollRect.Scroll = Vector2.Zero;
    }

    private void SetupUi()
    {
        shownDay = currentDayIndex;
        questUiItems.Clear();
        for (int day = 0; day < Week.Days; day++)
        {
            containerTransforms[day].DestroyChildren();
            selectedUI[day].lockedItem.Active = day > shownDay;
        }

        foreach (WeeklyQuestData data in activeQuests.Where(data => data.dayIndex <= shownDay))
        {
            WeeklyQuestUiItem row = questUiItemPrefab();
            row.Setup(data, this);
            containerTransforms[data.dayIndex].Add(row.Node);
            questUiItems.Add(row);
        }
        // UpdateUI moves finished rows within their list, so it waits until the rows are all in
        // place. Called inside the loop, it would let later rows land below a claimed one.
        questUiItems.ForEach(row => row.UpdateUI());
        ShowStars();
        ChangeTab(shownDay);
    }

    // Without this, a game left running over midnight would lose what is done toward the new day's quests.
    private void CatchUpWithTheDay()
    {
        if (shownDay != currentDayIndex)
            SetupUi();
    }

    private void CountDown()
    {
        // This comes before the check for a new day, because currentDayIndex stays at the last day
        // once the week is over and would not reveal the change.
        if (Time.LocalNow >= weekEndDate)
        {
            CreateNewWeek();
            SetupUi();
        }
        CatchUpWithTheDay();

        // Both sides carry an offset, so the result is real time. If the clocks go back an hour
        // before the week ends, the countdown includes that extra hour.
        TimeSpan left = WithLocalOffset(weekEndDate) - Time.WallClock.GetUtcNow();
        countdownText.Text = FormattableString.Invariant(
            $"{left.Days:D2}:{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}"
        );
    }

    private void ShowStars()
    {
        starSlider.Value = totalStars;
        starAmountText.Text = FormattableString.Invariant($"{starSlider.Value}/{starSlider.MaxValue}");
        foreach (WeeklyQuestStarUiItem milestone in starUiItems)
            milestone.CheckIsAvailable(totalStars);
        UpdateRedDotStatus();
    }

    private void PulseStar()
    {
        // A pulse may still be running from the last stars. Stopping it and restoring the scale
        // keeps the new one from growing out of a half enlarged icon.
        starIcon.KillTweens();
        starIcon.LocalScale = originalScale;
        starIcon.ScaleTo(originalScale * StarPulse, StarPulseTime).Loop(StarPulseLoops, yoYo: true);
    }

    private void UpdateRedDotStatus()
    {
        bool isWaiting =
            starUiItems.Any(milestone => milestone.IsAvailable) || questUiItems.Any(row => row.isAvailable);
        // Index 0 needs the shown key as well, while the others follow isWaiting alone.
        for (int i = 0; i < redDot.Count; i++)
            redDot[i].Active = isWaiting && (i > 0 || Prefs.HasKey(ShownKey));
        for (int day = 0; day < Week.Days; day++)
            selectedUI[day].waitingItem.Active = questUiItems.Any(row =>
                row.isAvailable && row.questData.dayIndex == day
            );
    }
}
