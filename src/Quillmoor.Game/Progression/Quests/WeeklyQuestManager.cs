/*
 * Keeps the state of a quest week: its start, the stars, the quests and, through the milestone
 * items, the claimed prizes. On creation it loads a saved week that is still running or begins a
 * new one, and then builds the window. The rows hold the same quest objects as activeQuests, so
 * progress and claims made through a row are stored when that list is saved. Rows report their
 * claims through AddStars and Grant.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>A week of quests, counted in local calendar days. This file keeps the week; the other shows it.</summary>
public sealed partial class WeeklyQuestManager : Component
{
    public const string ShownKey = "WeeklyQuest_Shown";
    public const int MostStars = 420;

    private const float FirstShowDelay = 120;

    public required IReadOnlyList<DailyQuests> weeklyQuests;
    public required IReadOnlyList<WeeklyQuestSO> allQuestSOs;
    public required IReadOnlyList<WeeklyQuestStarUiItem> starUiItems;

    /// <summary>Told of every prize that a quest or a milestone has given.</summary>
    public Action<ItemData>? granted;
    public readonly List<WeeklyQuestData> activeQuests = [];

    public DateTime startDate { get; private set; }

    public int totalStars { get; private set; }

    /// <summary>
    /// Counts dates and not hours: a week begun on a Monday gives 2 on Wednesday, whatever the
    /// time. A clock set before the start gives 0.
    /// </summary>
    public int currentDayIndex => Math.Clamp((Time.LocalNow.Date - startDate.Date).Days, 0, Week.Days - 1);

    private DateTime weekEndDate => startDate.AddDays(Week.Days);

    /// <summary>
    /// Created on first use, since the check needs the number of milestones from this instance.
    /// </summary>
    private JsonFile<WeeklyQuestSaveData> File =>
        field ??= new("weeklyQuests.json", isValid: saved => saved.IsWhole(starUiItems.Count))
        {
            Refused = static reason => Log.Error($"Error loading quest data: {reason}"),
        };

    public void OnQuestUpdated(WeeklyQuestSO questSO, int amount)
    {
        CatchUpWithTheDay();
        // The list is filled day by day, so the first match is the quest's earliest day. If that
        // day has not come yet, the update is ignored.
        if (
            amount <= 0
            || activeQuests.Find(data => data.quest == questSO) is not { } first
            || first.dayIndex > shownDay
        )
            return;

        // Rows exist for the days up to shownDay, so a quest set for days 0 and 2 gains progress
        // on day 1 for day 0 alone. Rows with the same title gain together.
        foreach (WeeklyQuestUiItem row in questUiItems.Where(row => row.questData.quest.title == questSO.title))
        {
            row.questData.currentAmount += amount;
            row.UpdateUI();
        }
        SaveToJson();
        UpdateRedDotStatus();
    }

    public void TutorialCheck()
    {
        if (Prefs.HasKey(ShownKey))
            return;
        // Set before the delay, so a second event cannot start another timer. After a restart
        // during the delay the panel does not open by itself, but OnCreate shows the icon.
        Prefs.SetInt(ShownKey, 1);
        After(FirstShowDelay, OnPanelOpened);
    }

    public void AddStars(int amount)
    {
        totalStars += amount;
        // The row has already marked its quest as claimed, so this one save holds both the claim
        // and its stars.
        SaveToJson();
        ShowStars();
        PulseStar();
    }

    public void Grant(ItemData reward, bool isInventoryItem)
    {
        reward.Grant(isInventoryItem, reward.Value);
        granted?.Invoke(reward);
        UpdateRedDotStatus();
    }

    public void SaveToJson() =>
        File.Save(
            new WeeklyQuestSaveData
            {
                startDate = WithLocalOffset(startDate).ToString("o", CultureInfo.InvariantCulture),
                totalStars = totalStars,
                claimedRewards = [.. starUiItems.Select(milestone => milestone.isRewardClaimed)],
                activeQuests = [.. activeQuests.Select(SerializableQuestData.Of)],
            }
        );

    protected override void OnCreate()
    {
        starSlider.MaxValue = MostStars;
        originalScale = starIcon.LocalScale;
        if (!TryLoad())
            CreateNewWeek();
        SetupUi();
        icon.Active = Prefs.HasKey(ShownKey);
    }

    protected override void OnEnable()
    {
        Listen(Events.WeeklyQuestUpdateEvent, OnQuestUpdated);
        Listen(Events.WeeklyQuest_TutorialEvent, TutorialCheck);
    }

    /// <summary>
    /// Uses the offset in force at the given date, which can differ from today's when the clocks
    /// change during the week.
    /// </summary>
    private static DateTimeOffset WithLocalOffset(DateTime local) =>
        new(local, Time.WallClock.LocalTimeZone.GetUtcOffset(local));

    private bool TryLoad()
    {
        if (File.Load() is not { } saved)
            return false;
        // The null override leans on IsWhole, the file's validity check, which demands a readable
        // start date.
        startDate = saved.ReadStartDate()!.Value;
        // An expired week returns before stars, milestones or quests are touched. The startDate
        // just set is replaced by CreateNewWeek.
        if (Time.LocalNow >= weekEndDate)
            return false;

        totalStars = saved.totalStars;
        for (int i = 0; i < starUiItems.Count; i++)
            starUiItems[i].SetData(saved.claimedRewards[i]);
        foreach (SerializableQuestData entry in saved.activeQuests)
        {
            // A saved quest whose asset is no longer in allQuestSOs is skipped, and is gone from
            // the next save.
            if (allQuestSOs.FirstOrDefault(quest => quest.name == entry.questName) is { } quest)
                activeQuests.Add(entry.LinkedTo(quest));
        }
        return true;
    }

    /// <summary>
    /// The week begins today, on whichever weekday that is. The milestones are reset before the
    /// save, because SaveToJson reads the claimed flags from them.
    /// </summary>
    private void CreateNewWeek()
    {
        (startDate, totalStars) = (Time.LocalNow.Date, 0);
        activeQuests.Clear();
        for (int day = 0; day < Week.Days; day++)
        {
            foreach (WeeklyQuestData template in weeklyQuests[day].quests)
                activeQuests.Add(Begin(template, day));
        }
        foreach (WeeklyQuestStarUiItem milestone in starUiItems)
            milestone.SetData(isRewardClaim: false);
        SaveToJson();
    }

    /// <summary>
    /// Makes a fresh object so that progress is not written into the catalogue's template. The day
    /// in the id keeps the same quest apart on two days.
    /// </summary>
    private static WeeklyQuestData Begin(WeeklyQuestData template, int day) =>
        new()
        {
            quest = template.quest,
            questId = FormattableString.Invariant($"{template.quest.name}-{day}"),
            targetAmount = template.targetAmount,
            dayIndex = day,
        };
}
