/*
 * Sets the prices of the upgrades, for the player and for the couriers, as shared offers. In each
 * offer the money and the gems are matched by position, so both arrays have the same length: six
 * entries for the player, five for the couriers. A level added to one array needs its partner in
 * the other.
 */
namespace Quillmoor.Content;

/// <summary>The five upgrades. The player's first levels are priced for the first city, the couriers' for the second.</summary>
public static class Upgrades
{
    /// <summary>
    /// The first level costs no money but still lists 1 gem; the third, at index 2, lists 450 money
    /// and 5 gems.
    /// </summary>
    public static readonly UpgradeOffer PlayerSpeed = new(
        UpgradeType.PlayerSpeed,
        "key_upgrade_player_speed",
        TradeIcons.WingedShoe,
        Money: [0, 150, 450, 1200, 3000, 7000],
        Gems: [1, 3, 5, 8, 12, 18]
    );

    public static readonly UpgradeOffer PlayerStack = new(
        UpgradeType.PlayerStack,
        "key_upgrade_player_stack",
        TradeIcons.GoodsStack,
        Money: [80, 250, 600, 1400, 3200, 7500],
        Gems: [2, 4, 6, 9, 13, 18]
    );

    public static readonly UpgradeOffer Employee = new(
        UpgradeType.Employee,
        "key_upgrade_courier",
        Icons.Of(Uniform.Courier),
        Money: [0, 900, 2500, 6000, 12000],
        Gems: [1, 8, 12, 18, 25]
    );

    /// <summary>
    /// The icon is the same as that of the player's stack, so the title key has to tell the two
    /// apart.
    /// </summary>
    public static readonly UpgradeOffer EmployeeCapacity = new(
        UpgradeType.EmployeeCapacity,
        "key_upgrade_courier_capacity",
        TradeIcons.GoodsStack,
        Money: [250, 700, 1800, 4000, 8000],
        Gems: [3, 6, 9, 13, 18]
    );

    public static readonly UpgradeOffer EmployeeSpeed = new(
        UpgradeType.EmployeeSpeed,
        "key_upgrade_courier_speed",
        TradeIcons.WingedShoe,
        Money: [200, 600, 1500, 3500, 7000],
        Gems: [3, 5, 8, 12, 16]
    );
}
