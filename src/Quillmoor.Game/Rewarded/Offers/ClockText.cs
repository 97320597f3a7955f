namespace Quillmoor.Game;

/// <summary>How the offers' countdowns read.</summary>
internal static class ClockText
{
    public static string Minutes(int seconds) => FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");

    public static string ShortMinutes(int seconds) => FormattableString.Invariant($"{seconds / 60}:{seconds % 60:00}");

    /// <summary>Whole days are left out.</summary>
    public static string Hours(TimeSpan span) =>
        FormattableString.Invariant($"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}");
}
