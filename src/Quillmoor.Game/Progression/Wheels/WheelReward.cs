namespace Quillmoor.Game;

/// <summary>One segment of a prize wheel.</summary>
/// <param name="amount">The text printed on the segment.</param>
/// <param name="itemData">What it grants; a segment without one is a blank.</param>
public sealed record WheelReward(Sprite icon, string amount, ItemData? itemData, bool isInventoryItem);
