namespace Quillmoor.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(float duration = 0, bool unscaled = false, Func<bool>? condition = null, Routine? nested = null) =>
        (Duration, IsUnscaled, Condition, Nested) = (duration, unscaled, condition, nested);

    /// <summary>The next frame, even while game time is stopped.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    internal Func<bool>? Condition { get; }

    internal Routine? Nested { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, unscaled: true);

    /// <summary>Goes straight on if the condition holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs another routine to its end as part of this one.</summary>
    public static Wait For(Routine routine) => new(nested: routine);

    /// <summary>Until the tween has finished or was killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);

    /// <summary>Until work on another thread has ended, well or badly.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
