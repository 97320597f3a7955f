namespace Quillmoor.Game;

/// <summary>One of the two rewards of a calendar day. Without an item it grants nothing.</summary>
public sealed record DailyReward(Sprite? icon, ItemData? itemData);
