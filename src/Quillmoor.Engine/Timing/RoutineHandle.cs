namespace Quillmoor.Engine;

/// <summary>A routine that has been started.</summary>
public sealed class RoutineHandle
{
    /// <summary>Frame times are floats; without this, sixty frames could fall a hair short of one second.</summary>
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly int epoch;
    private Routine? current;
    private Stack<Routine>? callers;
    private Wait wait;
    private double dueTime;
    private long waitFrame;

    internal RoutineHandle(Component owner, Routine? routine) =>
        (this.owner, epoch, current) = (owner, owner.RoutineEpoch, routine);

    public bool IsRunning => current is not null && epoch == owner.RoutineEpoch;

    public void Stop() => current = null;

    internal void Poll(Clock clock)
    {
        if (waitFrame < clock.Frame && (wait.IsUnscaled ? clock.UnscaledNow : clock.Now) >= dueTime - Tolerance)
            Resume(clock);
    }

    internal void Resume(Clock clock)
    {
        try
        {
            while (IsRunning && wait.Condition?.Invoke() != false && TakeStep(clock)) { }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception, owner);
        }
    }

    /// <summary>Runs to the next yield, and tells whether the routine may go on within this frame.</summary>
    private bool TakeStep(Clock clock)
    {
        Routine routine = current!;
        bool yielded = routine.MoveNext();
        if (!IsRunning)
            return false;

        wait = yielded ? routine.Current : Wait.Frame;
        waitFrame = clock.Frame;
        dueTime = (wait.IsUnscaled ? clock.UnscaledNow : clock.Now) + wait.Duration;
        if (!yielded)
        {
            current = callers is { Count: > 0 } ? callers.Pop() : null;
            return true;
        }

        if (wait.Nested is not null)
        {
            (callers ??= []).Push(routine);
            current = wait.Nested;
            return true;
        }
        return wait.Condition is not null;
    }
}
