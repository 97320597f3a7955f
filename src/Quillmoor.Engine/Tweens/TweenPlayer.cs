namespace Quillmoor.Engine;

internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        EndOlder(tween);
        tweens.Add(tween);
    }

    /// <summary>Ends the tweens of the node that drive anything the newer one does, so that it has the last word.</summary>
    public void EndOlder(Tween newer)
    {
        if (newer.Drives == Channel.None)
            return;
        foreach (Tween older in tweens)
        {
            if (older != newer && older.Target == newer.Target && (older.Drives & newer.Drives) != 0)
                older.Kill();
        }
    }

    /// <summary>Kills the tweens of one node, or all of them.</summary>
    public void Kill(Node? target)
    {
        foreach (Tween tween in tweens)
        {
            if (target is null || tween.Target == target)
                tween.Kill();
        }
    }

    /// <summary>Oldest first. One made in a callback starts next frame.</summary>
    public void Advance()
    {
        Clock clock = World.Current.Clock;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            try
            {
                if (tween.IsPlaying)
                    tween.Advance(clock);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(exception, $"a tween of {tween.Target}");
            }
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
