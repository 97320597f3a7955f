/*
 * Loads the saved week at start, or begins one now, and moves it on by whole weeks once it has run
 * out, which also drops the old claims. Date questions are then answered from weekStart, the
 * parsed copy of the record's start, and the UTC clock. A card's button leads to ClaimReward,
 * which marks, grants, saves and redraws. While the panel is open a one-second countdown calls
 * Refresh as well, so cards and red dots follow the clock.
 */
namespace Quillmoor.Game;

/// <summary>The login calendar. Its days are periods of 24 hours, counted from the very first start.</summary>
public sealed class DailyLoginController : Component
{
    private const int NoDay = -1;
    private const float ScrollTime = 0.25f;

    private static readonly JsonFile<DailyLoginData> File = new("daily_login.json", isValid: data => data.IsWhole());

    public required IReadOnlyList<DailyRewardData> weeklyRewards;
    public required Func<DailyRewardUI> dailyRewardUIPrefab;
    public required Node uiParent;
    public required ScrollView scrollView;
    public required Label timerText;
    public required Popup uiTarget;
    public required IReadOnlyList<Node> redDots;

    /// <summary>Told of every prize that a claim has given.</summary>
    public Action<ItemData>? granted;
    public readonly List<DailyRewardUI> uiElements = [];

    private DailyLoginData loginData = new();
    private DateTime weekStart;
    private RoutineHandle? countdown;

    private double DaysSinceStart => (Time.UtcNow - weekStart).TotalDays;

    /// <summary>
    /// Floor, unlike a cast, rounds down below zero: half a day before the start gives -1, not 0.
    /// </summary>
    private int WeeksSinceStart => (int)Math.Floor(DaysSinceStart / Week.Days);

    /// <summary>-1 while the clock stands before the start of the week.</summary>
    public int GetCurrentDayIndex() => DaysSinceStart < 0 ? NoDay : (int)DaysSinceStart % Week.Days;

    public bool CheckIfRewardIsAvailable(int dayIndex) => dayIndex == GetCurrentDayIndex();

    public bool CheckIfRewardClaimed(int dayIndex, bool isPremium) =>
        (isPremium ? loginData.claimedPremium : loginData.claimedNormal)[dayIndex];

    /// <summary>
    /// Aims at the end of the running week, even if the session has outlasted the week it began in.
    /// With 7 days to a week and 9 elapsed, that end is day 14, so 5 days remain.
    /// </summary>
    public TimeSpan GetRemainingTimeUntilWeekReset() =>
        weekStart.AddDays((Math.Max(WeeksSinceStart, 0) + 1) * Week.Days) - Time.UtcNow;

    /// <summary>It does not look at the date: the cards decide which days have a button.</summary>
    public void ClaimReward(int dayIndex)
    {
        if (dayIndex is < 0 or >= Week.Days)
            return;

        DailyRewardData day = weeklyRewards[dayIndex];
        // The flags go in by ref, so Claim marks the record itself. One press takes both rewards
        // and skips one already taken.
        Claim(ref loginData.claimedNormal[dayIndex], day.normalReward, day.isNormalInventoryItem, day.normalItemAmount);
        Claim(
            ref loginData.claimedPremium[dayIndex],
            day.premiumReward,
            day.isPremiumInventoryItem,
            day.premiumItemAmount
        );
        File.Save(loginData);
        Refresh();
    }

    public void OnPanelOpened()
    {
        uiTarget.Open().Then(ScrollToTop);
        countdown?.Stop();
        countdown = Every(1, CountDown, first: 0);
    }

    public void OnPanelClosed()
    {
        uiTarget.Close();
        countdown?.Stop();
    }

    protected override void OnStart()
    {
        Keep(File.Load() ?? DailyLoginData.StartingAt(Time.UtcNow));
        // With 7 days to a week, 16 elapsed days hold two full weeks: the start moves on by 14,
        // today gets index 2, and the new record has no claims. A clock behind the start changes
        // nothing.
        if (WeeksSinceStart >= 1)
            Keep(DailyLoginData.StartingAt(weekStart.AddDays(WeeksSinceStart * Week.Days)));

        for (int day = 0; day < Week.Days; day++)
            AddCard(day);
        Refresh();
    }

    /// <summary>
    /// The start is read back from the record, so it has the whole seconds that the file holds. A
    /// record without a readable start throws here.
    /// </summary>
    private void Keep(DailyLoginData record)
    {
        (loginData, weekStart) = (record, record.ReadStart()!.Value);
        File.Save(record);
    }

    private void AddCard(int day)
    {
        DailyRewardUI card = dailyRewardUIPrefab();
        card.claimButton.Clicked = card.claimWithGemButton.Clicked = () => ClaimReward(day);
        uiParent.Add(card.Node);
        uiElements.Add(card);
    }

    private void Claim(ref bool isClaimed, DailyReward reward, bool isInventoryItem, int amount)
    {
        if (isClaimed)
            return;

        // Marked even without an item, or the day would never count as fully claimed and its red
        // dot would stay lit.
        isClaimed = true;
        if (reward.itemData is not { } item)
            return;
        item.Grant(isInventoryItem, amount);
        granted?.Invoke(item);
    }

    private void Refresh()
    {
        int today = GetCurrentDayIndex();
        for (int day = 0; day < Week.Days; day++)
        {
            (bool normal, bool premium) = (CheckIfRewardClaimed(day, false), CheckIfRewardClaimed(day, true));
            uiElements[day]
                .SetRewardData(weeklyRewards[day], day, today, CheckIfRewardIsAvailable(day), normal, premium);
        }

        // NoDay is tested first because -1 cannot index the flags. Missed days light no dot.
        bool isWaiting = today != NoDay && !(loginData.claimedNormal[today] && loginData.claimedPremium[today]);
        foreach (Node dot in redDots)
            dot.Active = isWaiting;
    }

    private void CountDown()
    {
        TimeSpan left = GetRemainingTimeUntilWeekReset();
        timerText.Text = FormattableString.Invariant($"{left.Days}d {left.Hours}h {left.Minutes}m");
        Refresh();
    }

    private void ScrollToTop() =>
        Tween.Value(scrollView, scrollView.Scroll.Y, 0, ScrollTime, y => scrollView.Scroll = new Vector2(0, y));
}
