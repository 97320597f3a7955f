namespace Quillmoor.Engine;

internal static class Timers
{
    public static Routine Once(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>Counts from when each call was due, so the beat does not drift with the frame rate.</summary>
    public static Routine Repeat(float first, float interval, Action action)
    {
        for (double due = Time.Now + first; ; due = Math.Max(due + interval, Time.Now))
        {
            yield return Wait.Seconds((float)(due - Time.Now));
            action();
        }
    }
}
