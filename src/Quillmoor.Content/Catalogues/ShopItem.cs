/*
 * Lists what the shop sells as fixed records: one daily offer, three packs of money and two packs
 * of keys, each with its own price.
 */
namespace Quillmoor.Content;

/// <summary>An amount of money or of keys that the shop sells for gems.</summary>
public sealed record ShopItem(CollectibleType Gives, int Amount, int Price, Sprite Picture, bool IsDaily = false)
{
    public static ShopItem Daily { get; } = new(CollectibleType.Money, 150, 4, Icons.Gift, IsDaily: true);

    /// <summary>
    /// A bigger pack gives more for each gem: 200 / 5 = 40, 550 / 12 ≈ 46 and 1500 / 30 = 50.
    /// </summary>
    public static IReadOnlyList<ShopItem> Money { get; } =
    [
        new(CollectibleType.Money, 200, 5, ItemIcons.MoneyPouch),
        new(CollectibleType.Money, 550, 12, ItemIcons.MoneyCase),
        new(CollectibleType.Money, 1500, 30, ItemIcons.MoneyChest),
    ];

    public static IReadOnlyList<ShopItem> Keys { get; } =
    [new(CollectibleType.Key, 1, 15, Icons.Key), new(CollectibleType.Key, 3, 40, ItemIcons.KeyRing)];
}
