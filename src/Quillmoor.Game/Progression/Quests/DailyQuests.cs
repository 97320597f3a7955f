namespace Quillmoor.Game;

/// <summary>The quests that one day of the week adds.</summary>
public sealed record DailyQuests(IReadOnlyList<WeeklyQuestData> quests);
