namespace Quillmoor.Engine;

/// <summary>Game time, real time and the wall clock of the running world.</summary>
public static class Time
{
    /// <summary>The longest frame that the clock plays: a stall longer than this is lost rather than played in one leap.</summary>
    public const float LongestFrame = 0.25f;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Now => Clock.Now;

    public static double UnscaledNow => Clock.UnscaledNow;

    public static long Frame => Clock.Frame;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTime UtcNow => WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => WallClock.GetLocalNow().DateTime;

    public static TimeProvider WallClock => World.Current.Settings.WallClock;

    private static Clock Clock => World.Current.Clock;
}
