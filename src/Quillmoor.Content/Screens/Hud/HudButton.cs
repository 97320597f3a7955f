namespace Quillmoor.Content;

/// <summary>The round buttons in their order: down the left side of the screen, then from the settings down the right.</summary>
public enum HudButton
{
    Checklist,
    Inventory,
    Earnings,
    WeeklyQuests,
    Wardrobe,
    Map,
    News,

    Settings,
    Shop,
    Calendar,
    DailyWheel,
    TicketWheel,
    Offer,
    Reward,
    Multiplier,
}
