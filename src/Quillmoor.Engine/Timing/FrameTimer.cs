namespace Quillmoor.Engine;

/// <summary>Counts the frames of a routine through a duration: <c>for (var t = new FrameTimer(1); t.Tick(); )</c>.</summary>
public struct FrameTimer(float duration)
{
    private float elapsed;

    /// <summary>From 0 to 1; exactly 1 in the last frame.</summary>
    public readonly float Progress => MathF.Min(elapsed / duration, 1);

    /// <summary>Adds this frame's time, unless the duration is already used up.</summary>
    public bool Tick()
    {
        if (elapsed >= duration)
            return false;
        elapsed += Time.Delta;
        return true;
    }
}
