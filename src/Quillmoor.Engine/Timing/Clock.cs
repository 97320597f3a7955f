/*
 * Turns each frame's real seconds into scaled and unscaled steps and running totals, which Time,
 * routines and tweens read.
 */
namespace Quillmoor.Engine;

internal sealed class Clock
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        Frame++;
        // A stall of 2 seconds counts as 0.25, and a negative step as 0.
        UnscaledDelta = Math.Clamp(realSeconds, 0, Time.LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }
}
