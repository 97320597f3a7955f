namespace Quillmoor.Game;

/// <summary>Deals out names, holding back the ones shown last for as long as there are enough others.</summary>
public sealed class RivalNames(IReadOnlyList<string> allUsernames, int recentNameMemory)
{
    private readonly Queue<string> recentQueue = [];

    /// <summary>Different names; fewer than asked for if the list is that short.</summary>
    public List<string> GetUniqueNamesForSession(int count)
    {
        List<string> pool = [.. allUsernames.Except(recentQueue)];
        if (pool.Count < count)
        {
            recentQueue.Clear();
            pool = [.. allUsernames];
        }

        Rng.Shuffle(pool);
        List<string> names = [.. pool.Take(count)];
        RememberNames(names);
        return names;
    }

    private void RememberNames(List<string> names)
    {
        names.ForEach(recentQueue.Enqueue);
        while (recentQueue.Count > Math.Max(1, recentNameMemory))
            recentQueue.Dequeue();
    }
}
