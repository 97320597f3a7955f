/*
 * Turns two fixed lists of items into wheel segments, once each. Segments keeps the order of its
 * arguments, so that is also the order around the wheel, where the last segment meets the first.
 */
using System.Globalization;

namespace Quillmoor.Content;

/// <summary>The segments of the two wheels. Like prizes are kept apart, so that a near miss is worth watching.</summary>
public static class WheelPrizes
{
    /// <summary>
    /// The two money pouches are at indexes 2 and 6, opposite each other among eight segments.
    /// </summary>
    public static IReadOnlyList<WheelReward> Daily { get; } =
        Segments(
            Items.MoneyChest,
            Items.Gem,
            Items.MoneyPouch,
            Items.Key,
            Items.MoneyCase,
            Items.GemPouch,
            Items.MoneyPouch,
            Items.Hoverboard
        );

    public static IReadOnlyList<WheelReward> Ticket { get; } =
        Segments(
            Items.GemChest,
            Items.MoneyPouch,
            Items.Key,
            Items.Gem,
            Items.MoneyCase,
            Items.Hoverboard,
            Items.MoneyPouch,
            Items.KeyRing
        );

    /// <summary>
    /// A value of 1 is labelled ×1 and any other by its number alone, written the same way in every
    /// locale.
    /// </summary>
    private static WheelReward[] Segments(params ItemData[] items) =>
        [
            .. items.Select(item => new WheelReward(
                item.Icon,
                item.Value == 1 ? "×1" : item.Value.ToString(CultureInfo.InvariantCulture),
                item,
                Items.IsStoredAsPrize(item)
            )),
        ];
}
