using System.Diagnostics;
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Holds the game to sixty frames a second where the screen's own beat does not.</summary>
internal sealed class FramePacer
{
    /// <summary>A shade under a sixtieth, so that it never makes a frame miss a screen of that rate.</summary>
    private const double ShortestFrame = 1 / 60.5;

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
