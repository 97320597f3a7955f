using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The record of the weekly quests' save file.</summary>
public sealed class WeeklyQuestSaveData
{
    public string startDate = "";
    public int totalStars;

    [MayBeMissing]
    public bool[] claimedRewards = new bool[5];
    public List<SerializableQuestData> activeQuests = [];

    /// <summary>The start as the clock on the wall showed it, so that a change of offset cannot move it a day.</summary>
    public DateTime? ReadStartDate() =>
        DateTimeOffset.TryParse(startDate, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var start)
        && Week.CanStartAt(start.DateTime)
            ? start.DateTime
            : null;

    public bool IsWhole(int milestones) =>
        ReadStartDate() is not null
        && claimedRewards.Length >= milestones
        && activeQuests.All(quest => quest.dayIndex is >= 0 and < Week.Days);
}
