using static Quillmoor.Content.Quests;

namespace Quillmoor.Content;

/// <summary>
/// The week of quests. Building, upgrading and opening a city run out and adverts are a choice, so the other quests
/// fill the star bar by themselves. What can be done only once comes on the first day, when nothing is locked.
/// </summary>
public static class QuestWeek
{
    public static IReadOnlyList<DailyQuests> Days { get; } =
    [
        Day((Login, 1), (Build, 15), (Hire, 3), (Artist, 100), (IceCream, 2), (Upgrade, 2), (NewMap, 1)),
        Day((Login, 1), (Cleaning, 3), (Taxi, 4), (FishAndChips, 2), (Advert, 2)),
        Day((Login, 1), (Coffee, 2), (Artist, 200), (Hire, 4), (CompleteMap, 1)),
        Day((Login, 1), (Exchange, 2), (Taxi, 6), (Cleaning, 4)),
        Day((Login, 1), (IceCream, 3), (Artist, 300), (Coffee, 3), (Advert, 3)),
        Day((Login, 1), (FishAndChips, 3), (Hire, 5), (Taxi, 8)),
        Day((Login, 1), (Exchange, 3), (Cleaning, 5), (Artist, 400)),
    ];

    public static IReadOnlyList<(int Stars, ItemData Reward)> Milestones { get; } =
    [
        (60, Items.MoneyCase),
        (150, Items.GemPouch),
        (240, Items.KeyRing),
        (330, Items.MoneyChest),
        (WeeklyQuestManager.MostStars, Items.GemChest),
    ];

    private static DailyQuests Day(params (WeeklyQuestSO Quest, int Target)[] goals) =>
        new([.. goals.Select(goal => new WeeklyQuestData { quest = goal.Quest, targetAmount = goal.Target })]);
}
