namespace Quillmoor.Engine;

internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Kills the tweens of one node, or all of them.</summary>
    public void Kill(Node? target)
    {
        foreach (Tween tween in tweens)
        {
            if (target is null || tween.Target == target)
                tween.Kill();
        }
    }

    /// <summary>Oldest first, so that the newest has the last word. One made in a callback starts next frame.</summary>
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
