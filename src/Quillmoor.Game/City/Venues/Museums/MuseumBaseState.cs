namespace Quillmoor.Game;

/// <summary>How one kind of museum lets its visitors in.</summary>
public abstract class MuseumBaseState : IWorker
{
    public abstract MuseumType Kind { get; }

    /// <summary>Where the player or a worker stands to let visitors in.</summary>
    public abstract Node Post { get; }

    /// <summary>True when standing at the post would let somebody in.</summary>
    public abstract bool NeedsPlayer { get; }

    protected MuseumController _museumController { get; private set; } = null!;

    public virtual void EnterState(MuseumController museumController) => _museumController = museumController;

    /// <summary>Called when the player steps in at the post, not while they stay there.</summary>
    public abstract void OnTriggerEnter(PlayerController player);

    public abstract void OnTriggerExit(PlayerController player);

    public abstract void StartWorker(Animator animator);

    public abstract void StopWorker();

    public virtual void SleepWorker() { }

    public virtual void WakeUpWorker() { }
}
