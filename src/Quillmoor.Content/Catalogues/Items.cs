/*
 * Defines the reward items as shared static records that the calendar, quests, milestones and
 * offer chain all refer to. UseType says what an item does and Value how much of it; some entries
 * leave Value to ItemData's default. Name comes from nameof, so renaming a field changes the name
 * that is saved. All must stay below the fields, because static initialisers run from top to
 * bottom and it would otherwise collect nulls.
 */
namespace Quillmoor.Content;

/// <summary>The reward items. The name of each is its name in the save file.</summary>
public static class Items
{
    /// <summary>
    /// Its place at the head of All matters, since the starter gift goes by position.
    /// </summary>
    public static readonly ItemData RubyKey = new()
    {
        Name = nameof(RubyKey),
        NameKey = "key_item_ruby_key",
        descriptionKey = "key_item_ruby_key_about",
        Icon = ItemIcons.RubyKey,
        UseType = ItemUseType.AddRedKey,
    };

    /// <summary>
    /// The calendar passes Value on as the amount of a day's first prize, so this one pays 100
    /// there.
    /// </summary>
    public static readonly ItemData MoneyPouch = new()
    {
        Name = nameof(MoneyPouch),
        NameKey = "key_item_money_pouch",
        descriptionKey = "key_item_money_pouch_about",
        Icon = ItemIcons.MoneyPouch,
        UseType = ItemUseType.AddMoney,
        Value = 100,
    };

    /// <summary>
    /// The three minutes are part of the use type, not of Value. The offer of the same name in
    /// Offers has its own duration of 180.
    /// </summary>
    public static readonly ItemData Hoverboard = new()
    {
        Name = nameof(Hoverboard),
        NameKey = "key_item_hoverboard",
        descriptionKey = "key_item_hoverboard_about",
        Icon = ItemIcons.Hoverboard,
        UseType = ItemUseType.Hoverboard3Min,
    };

    public static readonly ItemData MoneyCase = new()
    {
        Name = nameof(MoneyCase),
        NameKey = "key_item_money_case",
        descriptionKey = "key_item_money_case_about",
        Icon = ItemIcons.MoneyCase,
        UseType = ItemUseType.AddMoney,
        Value = 300,
    };

    public static readonly ItemData MoneyChest = new()
    {
        Name = nameof(MoneyChest),
        NameKey = "key_item_money_chest",
        descriptionKey = "key_item_money_chest_about",
        Icon = ItemIcons.MoneyChest,
        UseType = ItemUseType.AddMoney,
        Value = 1000,
    };

    /// <summary>
    /// Shares its use type with the pouch and the chest below, which differ from it only in Value
    /// and looks.
    /// </summary>
    public static readonly ItemData Gem = new()
    {
        Name = nameof(Gem),
        NameKey = "key_item_gem",
        descriptionKey = "key_item_gem_about",
        Icon = Icons.Gem,
        UseType = ItemUseType.AddGems,
    };

    public static readonly ItemData GemPouch = new()
    {
        Name = nameof(GemPouch),
        NameKey = "key_item_gem_pouch",
        descriptionKey = "key_item_gem_pouch_about",
        Icon = ItemIcons.GemPouch,
        UseType = ItemUseType.AddGems,
        Value = 5,
    };

    /// <summary>
    /// The calendar's seventh day pays this on the spot, as 20 gems, and it is also the reward for
    /// the last star milestone.
    /// </summary>
    public static readonly ItemData GemChest = new()
    {
        Name = nameof(GemChest),
        NameKey = "key_item_gem_chest",
        descriptionKey = "key_item_gem_chest_about",
        Icon = ItemIcons.GemChest,
        UseType = ItemUseType.AddGems,
        Value = 20,
    };

    public static readonly ItemData Key = new()
    {
        Name = nameof(Key),
        NameKey = "key_item_key",
        descriptionKey = "key_item_key_about",
        Icon = Icons.Key,
        UseType = ItemUseType.AddNormalKey,
    };

    /// <summary>
    /// Because Value is 3, IsStoredAsPrize is false and a quest or wheel hands over the three keys
    /// at once instead of storing the ring.
    /// </summary>
    public static readonly ItemData KeyRing = new()
    {
        Name = nameof(KeyRing),
        NameKey = "key_item_key_ring",
        descriptionKey = "key_item_key_ring_about",
        Icon = ItemIcons.KeyRing,
        UseType = ItemUseType.AddNormalKey,
        Value = 3,
    };

    /// <summary>The first three are the starter gift: an empty place for the first, and one each of the others.</summary>
    public static IReadOnlyList<ItemData> All { get; } =
    [RubyKey, MoneyPouch, Hoverboard, MoneyCase, MoneyChest, Gem, GemPouch, GemChest, Key, KeyRing];

    /// <summary>Wheels and quests store as many units as an item's value, so they use any richer item on the spot.</summary>
    public static bool IsStoredAsPrize(ItemData item) => item.Value == 1;
}
