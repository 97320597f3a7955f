using System.Diagnostics;
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Holds the game to sixty frames a second, whatever the screen's own beat.</summary>
internal sealed class FramePacer
{
    private const double ShortestFrame = 1 / 60.0;

    private long lastTurn = Stopwatch.GetTimestamp();

    /// <summary>Returns the seconds since the last turn.</summary>
    public float WaitForTurn()
    {
        double early = ShortestFrame - Stopwatch.GetElapsedTime(lastTurn).TotalSeconds;
        if (early > 0)
            Raylib.WaitTime(early);

        (long before, lastTurn) = (lastTurn, Stopwatch.GetTimestamp());
        return (float)Stopwatch.GetElapsedTime(before, lastTurn).TotalSeconds;
    }
}
