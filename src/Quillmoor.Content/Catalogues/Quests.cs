/*
 * Defines the kinds of quest, each with its text key, stars and reward. The Quest method builds
 * them and asks Items whether the reward is stored or used at once. How much a player must do is
 * not set here: QuestWeek pairs these shared objects with a target for each day, so one kind can
 * come back with a higher goal.
 */
namespace Quillmoor.Content;

/// <summary>The kinds of weekly quest. The name of each is its name in the save file.</summary>
public static class Quests
{
    /// <summary>
    /// QuestWeek lists it on all seven days, so it can bring 7 * 10 = 70 stars a week.
    /// </summary>
    public static readonly WeeklyQuestSO Login = Quest(nameof(Login), "key_quest_login", stars: 10, Items.MoneyPouch);
    public static readonly WeeklyQuestSO Build = Quest(nameof(Build), "key_quest_build", stars: 20, Items.GemPouch);
    public static readonly WeeklyQuestSO Upgrade = Quest(
        nameof(Upgrade),
        "key_quest_upgrade",
        stars: 20,
        Items.MoneyCase
    );
    public static readonly WeeklyQuestSO NewMap = Quest(nameof(NewMap), "key_quest_new_map", stars: 30, Items.GemChest);
    public static readonly WeeklyQuestSO CompleteMap = Quest(
        nameof(CompleteMap),
        "key_quest_complete_map",
        stars: 30,
        Items.MoneyChest
    );
    public static readonly WeeklyQuestSO Advert = Quest(
        nameof(Advert),
        "key_quest_advert",
        stars: 15,
        Items.Hoverboard
    );
    /// <summary>
    /// The target grows from 100 to 400 over the week, but the stars stay at 15 each time.
    /// </summary>
    public static readonly WeeklyQuestSO Artist = Quest(
        nameof(Artist),
        "key_quest_artist",
        stars: 15,
        Items.MoneyPouch
    );
    public static readonly WeeklyQuestSO Hire = Quest(nameof(Hire), "key_quest_hire", stars: 15, Items.Gem);
    public static readonly WeeklyQuestSO Cleaning = Quest(nameof(Cleaning), "key_quest_cleaning", stars: 20, Items.Key);
    public static readonly WeeklyQuestSO Taxi = Quest(nameof(Taxi), "key_quest_taxi", stars: 20, Items.MoneyCase);
    public static readonly WeeklyQuestSO IceCream = Quest(
        nameof(IceCream),
        "key_quest_ice_cream",
        stars: 20,
        Items.GemPouch
    );
    public static readonly WeeklyQuestSO FishAndChips = Quest(
        nameof(FishAndChips),
        "key_quest_fish_and_chips",
        stars: 20,
        Items.Key
    );
    public static readonly WeeklyQuestSO Coffee = Quest(nameof(Coffee), "key_quest_coffee", stars: 20, Items.MoneyCase);
    public static readonly WeeklyQuestSO Exchange = Quest(
        nameof(Exchange),
        "key_quest_exchange",
        stars: 20,
        Items.Hoverboard
    );

    /// <summary>
    /// Filled by hand, so a new quest must be added here as well. It has to stay below the fields:
    /// static initialisers run in order, and a field further down would still be null.
    /// </summary>
    public static IReadOnlyList<WeeklyQuestSO> All { get; } =
    [
        Login,
        Build,
        Upgrade,
        NewMap,
        CompleteMap,
        Advert,
        Artist,
        Hire,
        Cleaning,
        Taxi,
        IceCream,
        FishAndChips,
        Coffee,
        Exchange,
    ];

    /// <summary>
    /// Name and title get the same string, so the title is an identifier and the words for the
    /// player come from the text key. The inventory flag follows from the reward: a money pouch is
    /// worth 100, not 1, so Login's reward is used on the spot.
    /// </summary>
    private static WeeklyQuestSO Quest(string name, string textKey, int stars, ItemData reward) =>
        new()
        {
            name = name,
            title = name,
            descriptionKey = textKey,
            starAmount = stars,
            reward = reward,
            isInventoryItem = Items.IsStoredAsPrize(reward),
        };
}
