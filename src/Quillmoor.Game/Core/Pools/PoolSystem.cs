namespace Quillmoor.Game;

/// <summary>A pool that never runs out: it hands out its oldest object, whether or not that is still in use.</summary>
public sealed class PoolSystem : Component
{
    public required IReadOnlyList<(string Tag, Func<Node> Template, int Size)> pools;

    private readonly Dictionary<string, Queue<Node>> queues = [];

    public Node? SpawnFromPool(string tag, Vector3 position)
    {
        if (!queues.TryGetValue(tag, out Queue<Node>? queue) || !queue.TryDequeue(out Node? oldest))
            return null;

        oldest.Position = position;
        queue.Enqueue(oldest);
        return oldest;
    }

    protected override void OnCreate()
    {
        foreach ((string tag, Func<Node> template, int size) in pools)
            queues[tag] = new Queue<Node>(Enumerable.Range(0, size).Select(_ => Node.Add(template())));
    }
}
