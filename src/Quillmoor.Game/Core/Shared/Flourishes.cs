namespace Quillmoor.Game;

/// <summary>The small motions that recur all over the game.</summary>
public static class Flourishes
{
    public const float PopTime = 0.75f;
    public const float PulseTime = 0.2f;

    /// <summary>Grows from next to nothing to full size, with a bounce.</summary>
    public static Tween PopIn(this Node node)
    {
        node.LocalScale = new Vector3(0.01f);
        return node.ScaleTo(1, PopTime, Ease.OutBounce);
    }

    /// <summary>Swells or shrinks and comes back. Counted from full size, so quick pulses cannot add up.</summary>
    public static Tween Pulse(this Node node, float factor) =>
        node.ScaleTo(factor, PulseTime, Ease.InOutSine).Then(() => node.ScaleTo(1, PulseTime, Ease.InOutSine));

    /// <summary>Fills a bar from empty at an even pace.</summary>
    public static Routine Fill(this Slider slider, float seconds)
    {
        for (var timer = new FrameTimer(seconds); timer.Tick(); )
        {
            slider.Value = timer.Progress;
            yield return Wait.Frame;
        }
    }

    /// <summary>Empties a bar from wherever it stands.</summary>
    public static Routine Drain(this Slider slider, float seconds)
    {
        float start = slider.Value;
        for (var timer = new FrameTimer(seconds); timer.Tick(); )
        {
            slider.Value = start * (1 - timer.Progress);
            yield return Wait.Frame;
        }
    }
}
