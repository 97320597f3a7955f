namespace Quillmoor.Content;

/// <summary>The calendar's seven days. The first prize of each is paid out on the spot; the second goes in the backpack.</summary>
public static class LoginRewards
{
    public static IReadOnlyList<DailyRewardData> Days { get; } =
    [
        Day(Items.MoneyPouch, Items.Gem, units: 2),
        Day(Items.GemPouch, Items.Hoverboard, units: 1),
        Day(Items.MoneyCase, Items.Key, units: 1),
        Day(Items.GemPouch, Items.Hoverboard, units: 2),
        Day(Items.MoneyCase, Items.Gem, units: 8),
        Day(Items.MoneyChest, Items.Key, units: 2),
        Day(Items.GemChest, Items.Hoverboard, units: 3),
    ];

    private static DailyRewardData Day(ItemData paid, ItemData stored, int units) =>
        new(
            new(paid.Icon, paid),
            isNormalInventoryItem: false,
            paid.Value,
            new(stored.Icon, stored),
            isPremiumInventoryItem: true,
            units
        );
}
