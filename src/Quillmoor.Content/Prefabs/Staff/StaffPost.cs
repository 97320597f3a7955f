namespace Quillmoor.Content;

/// <summary>What a venue tells a hire stand about a post that a worker can take over.</summary>
/// <param name="Worker">An empty node where the worker stands; for one who walks, the node with its agent.</param>
/// <param name="Stand">An empty node in the middle of the hire pad, which is two units square.</param>
public sealed record StaffPost(IWorker Post, StaffRole Role, Node Worker, Node Stand)
{
    /// <summary>A worker who walks never falls asleep.</summary>
    public bool Walks { get; init; }

    public bool Sits { get; init; }
}
