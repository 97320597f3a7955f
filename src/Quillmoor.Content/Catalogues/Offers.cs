namespace Quillmoor.Content;

/// <summary>
/// The rewarded offers. Their ids are the same in every city, so that a running reward follows the player. Each call
/// gives a fresh record, since a station may write to its own.
/// </summary>
public static class Offers
{
    /// <summary>What the first claims of the pop-up money pay.</summary>
    public static readonly int[] MoneyLadder = [100, 125, 150, 200];

    public static RewardAttributes Hoverboard() =>
        new()
        {
            title = Item.HoverboardOffer,
            titleKey = "key_offer_hoverboard",
            descriptionKey = "key_offer_hoverboard_about",
            icon = OfferIcons.Hoverboard,
            duration = 180,
            isGemUsable = true,
            gemAmount = 3,
        };

    public static RewardAttributes MultiplierButton() =>
        new()
        {
            title = "Multiplier",
            titleKey = "key_offer_rush",
            descriptionKey = "key_offer_rush_about",
            icon = OfferIcons.RushCoin,
            duration = 180,
            isGemUsable = true,
            gemAmount = 6,
        };

    public static RewardAttributes MultiplierFloor() =>
        new()
        {
            title = "Multiplier Floor",
            titleKey = "key_offer_double",
            descriptionKey = "key_offer_double_about",
            icon = OfferIcons.DoubleCoin,
            duration = 120,
            isGemUsable = true,
            gemAmount = 5,
        };

    /// <summary>It costs nothing, so it never has a window to show a title in.</summary>
    public static RewardAttributes Costume() =>
        new()
        {
            title = TemporarySkinChangeController.CostumeOffer,
            titleKey = "key_offer_costume",
            icon = OfferIcons.Costume,
            duration = 120,
        };

    public static RewardAttributes Money() =>
        new()
        {
            title = "Money",
            titleKey = "key_offer_money",
            icon = OfferIcons.WingedMoney,
            isGemUsable = true,
            gemAmount = 8,
        };

    /// <param name="place">Tells a city's piggy banks apart, so that one claim breaks only one.</param>
    public static RewardAttributes PiggyBank(Spot place) =>
        new()
        {
            title = FormattableString.Invariant($"Piggy Bank {place.X} {place.Z}"),
            titleKey = "key_offer_piggy_bank",
            icon = OfferIcons.PiggyBank,
        };

    public static RewardAttributes PartyBus() =>
        new()
        {
            title = "Party Vehicle",
            titleKey = "key_offer_party",
            descriptionKey = "key_offer_party_about",
            icon = OfferIcons.PartyBus,
            isGemUsable = true,
            gemAmount = 2,
        };

    /// <summary>The steps of the limited-time offer, and whether each goes into the inventory.</summary>
    public static IReadOnlyList<(ItemData Item, bool IsStored)> Chain { get; } =
    [
        (Items.MoneyPouch, false),
        (Items.Gem, false),
        (Items.Hoverboard, true),
        (Items.MoneyCase, false),
        (Items.Key, false),
        (Items.GemPouch, false),
    ];
}
