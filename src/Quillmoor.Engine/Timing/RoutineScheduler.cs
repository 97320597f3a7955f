/*
 * Runs a new routine at once up to its first wait, then polls the unfinished ones on each Advance.
 */
namespace Quillmoor.Engine;

internal sealed class RoutineScheduler
{
    private readonly List<RoutineHandle> running = [];

    public RoutineHandle Start(Component owner, Routine routine)
    {
        var handle = new RoutineHandle(owner, owner.Node.IsActiveInScene && !owner.IsGone ? routine : null);
        handle.Resume(World.Current.Clock);
        if (handle.IsRunning)
            running.Add(handle);
        return handle;
    }

    public void Advance()
    {
        Clock clock = World.Current.Clock;
        // A routine started in this loop is polled too, but its waitFrame is this frame, so it
        // holds.
        for (int i = 0; i < running.Count; i++)
            running[i].Poll(clock);
        running.RemoveAll(static handle => !handle.IsRunning);
    }
}
