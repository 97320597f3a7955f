/*
 * Keeps the order and the queues behind component calls. Component.Sync gets its sort key here and
 * enlists the component when it comes alive, which lines it up for its start and offers it to both
 * call lists. StartNewcomers has to run before Update if a newcomer is to be updated in the same
 * frame, because the lists skip whatever has not started. Destruction can wait in the queue for
 * DestroyQueued or happen at once through DestroyNow.
 */
namespace Quillmoor.Engine;

/// <summary>Makes every call of a component's life, in the declared order.</summary>
internal sealed class Lifecycle(ComponentOrder order)
{
    public static readonly Comparison<Component> ByOrder = (a, b) => a.SortKey.CompareTo(b.SortKey);

    private readonly CallList updates = new(nameof(Component.Update), component => component.Update());
    private readonly CallList lateUpdates = new(nameof(Component.LateUpdate), component => component.LateUpdate());
    private readonly Stack<List<Component>> spareBatches = [];
    private readonly Queue<Node> doomed = [];
    private readonly List<Component> unstarted = [];
    private uint sequence;

    public void AssignOrder(Component component)
    {
        // Rank fills the high half and the sequence the low: rank -1 with sequence 5 gives
        // -4294967291, ahead of rank 0 with sequence 1, which gives 1. Zero marks a key not yet
        // given, so a key once set stays.
        if (component.SortKey == 0)
            component.SortKey = ((long)order.RankOf(component) << 32) + ++sequence;
    }

    public void Enlist(Component component)
    {
        // One switched off and on before its start is listed twice, but Component.Start ignores
        // the second turn.
        if (!component.IsStarted)
            unstarted.Add(component);
        updates.Offer(component);
        lateUpdates.Offer(component);
    }

    /// <summary>Batches nest, since a creation call may show or hide other nodes.</summary>
    public List<Component> RentBatch() => spareBatches.TryPop(out List<Component>? batch) ? batch : [];

    /// <summary>
    /// Takes over the batch and returns it to the spares, so the caller must not use it afterwards.
    /// </summary>
    public void SyncBatch(List<Component> batch, bool shown)
    {
        Sort(batch, reversed: !shown);
        foreach (Component component in batch)
            component.Sync();
        Return(batch);
    }

    public void StartNewcomers()
    {
        // A start call may bring others alive; they land in the emptied list and get a batch of
        // their own.
        while (unstarted.Count > 0)
        {
            List<Component> batch = RentBatch();
            batch.AddRange(unstarted);
            unstarted.Clear();
            Sort(batch, reversed: false);
            foreach (Component component in batch)
                component.Start();
            Return(batch);
        }
    }

    public void Update() => updates.CallAll();

    public void LateUpdate() => lateUpdates.CallAll();

    public void QueueDestruction(Node node) => doomed.Enqueue(node);

    public void DestroyQueued()
    {
        // Nodes queued by a destruction call go in this same run, and one queued twice is skipped
        // the second time.
        while (doomed.TryDequeue(out Node? node))
            DestroyNow(node);
    }

    /// <summary>Each component is disabled and destroyed in its turn, so managers still listen while others leave.</summary>
    public void DestroyNow(Node node)
    {
        if (node.IsDestroyed)
            return;

        // A dying component may move or add others, so look again until none is left.
        List<Component> batch = RentBatch();
        do
        {
            batch.Clear();
            batch.AddRange(node.Subtree().SelectMany(n => n.Components).Where(component => !component.IsGone));
            Sort(batch, reversed: true);
            foreach (Component component in batch)
            {
                component.BeginDestruction();
                component.FinishDestruction();
            }
        } while (batch.Count > 0);
        Return(batch);
        node.MarkDestroyed();
    }

    private void Sort(List<Component> batch, bool reversed)
    {
        // Some may never have been active and still lack a key; they get one in the order the
        // batch lists them.
        foreach (Component component in batch)
            AssignOrder(component);
        batch.Sort(ByOrder);
        if (reversed)
            batch.Reverse();
    }

    private void Return(List<Component> batch)
    {
        batch.Clear();
        spareBatches.Push(batch);
    }
}
