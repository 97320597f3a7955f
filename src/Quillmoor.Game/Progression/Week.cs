namespace Quillmoor.Game;

/// <summary>What the quests' week and the calendar's have in common.</summary>
public static class Week
{
    public const int Days = 7;

    /// <summary>The text key of the word for a day.</summary>
    public const string DayKey = "Key_DAY";

    /// <summary>A date at either end of the calendar is damage, and counting days from it would overflow.</summary>
    public static bool CanStartAt(DateTime start) => start.Year is > 1 and < 9999;
}
