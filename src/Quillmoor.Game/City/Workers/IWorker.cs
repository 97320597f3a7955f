namespace Quillmoor.Game;

/// <summary>What a post offers to its worker. Only the hire stand calls it.</summary>
public interface IWorker
{
    /// <summary>Called on every hire, so also while the post is already staffed.</summary>
    void StartWorker(Animator animator);

    void StopWorker();

    void SleepWorker();

    void WakeUpWorker();
}
