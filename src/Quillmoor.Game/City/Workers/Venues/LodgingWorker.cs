/*
 * Remembers the lodging at the head of the list when a job is taken, and being hired or stopped
 * only sets the flag that the polls read.
 */
namespace Quillmoor.Game;

/// <summary>Sees to the first lodging of one of the city's lists. Walking workers never sleep.</summary>
public abstract class LodgingWorker : VenueWorker, IWorker
{
    public override bool TurnsBackForWork => true;

    /// <summary>
    /// If A was taken but B heads the list on arrival, the worker turns back without working.
    /// </summary>
    public override bool IsJobOpen => Lodgings is [var first, ..] && first == lodgingController;

    /// <summary>
    /// Null until the first TakeJob succeeds, so Workplace must not be read earlier.
    /// </summary>
    protected LodgingController lodgingController { get; private set; } = null!;

    protected abstract List<LodgingController> Lodgings { get; }

    public override bool TakeJob()
    {
        if (Lodgings.Count == 0)
            return false;
        lodgingController = Lodgings[0];
        return true;
    }

    public void StartWorker(Animator animator) => isWorking = true;

    public virtual void StopWorker() => isWorking = false;

    public void SleepWorker() { }

    public void WakeUpWorker() { }
}
