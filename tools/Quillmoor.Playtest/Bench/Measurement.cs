using static System.FormattableString;

namespace Quillmoor.Playtest;

/// <summary>
/// What the bench measured: the steps of the world alone, in milliseconds, with the game time that they played and the
/// bytes that they allocated, then the frames played and drawn. A measurement of nothing would pass for a quick game.
/// </summary>
public sealed record Measurement(
    int Citizens,
    double[] Steps,
    double SecondsPlayed,
    long Allocated,
    double[] Frames,
    int DrawCalls,
    double LoadMs,
    long MemoryMb
)
{
    /// <summary>What makes it a measurement of nothing, if anything does.</summary>
    public string? Nothing =>
        Citizens == 0 ? "the city had no citizens"
        : Steps.Length == 0 ? "no step was timed"
        : SecondsPlayed <= 0 ? "the steps that were timed played no game time"
        : Frames.Length == 0 ? "no frame was timed"
        : DrawCalls == 0 ? "the frames drew nothing"
        : null;

    /// <summary>The line that the bench prints; only a measurement of something has one.</summary>
    public string Figures() =>
        Invariant(
            $"citizens={Citizens} step_ms={Percentile(Steps, 50):0.000} step_p99_ms={Percentile(Steps, 99):0.000} alloc_bytes={Allocated / Steps.Length} frame_ms={Percentile(Frames, 50):0.0} draw_calls={DrawCalls} load_ms={LoadMs:0} rss_mb={MemoryMb}"
        );

    private static double Percentile(double[] times, int percent) =>
        times.Order().ElementAt(times.Length * percent / 100);
}
