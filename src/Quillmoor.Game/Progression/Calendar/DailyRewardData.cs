namespace Quillmoor.Game;

/// <summary>A day of the calendar. An amount is printed on the card, and is the number of units to store.</summary>
public sealed record DailyRewardData(
    DailyReward normalReward,
    bool isNormalInventoryItem,
    int normalItemAmount,
    DailyReward premiumReward,
    bool isPremiumInventoryItem,
    int premiumItemAmount
);
