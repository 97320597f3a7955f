/*
 * Drives particle effects and the marching marks of a line through a bare world and inspects what
 * they draw. Drawing goes to Places, a sink that keeps only the position of each mesh, so the
 * tests can count pieces and measure how they move. The world is stepped by hand, which makes the
 * counts exact.
 */
namespace Quillmoor.Tests;

public sealed class EffectTests : IDisposable
{
    private static readonly ParticleStyle Burst = new(Mesh.Empty) { Count = 10, Lifetime = 1 };

    private readonly BareWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ABurstStaysWhereItWasSetOffAndEnds()
    {
        ParticleEffect effect = world.Add(new ParticleEffect(Burst));
        Assert.Empty(Drawn(effect));

        effect.Play();
        // Moving the node after the burst must not drag the pieces along: all ten are still
        // counted near the origin.
        effect.Node.Position = new Vector3(100, 0, 0);
        world.Play(0.5f);
        Assert.Equal(10, Drawn(effect).Count(place => place.Length() <= 1.01f));

        world.Play(0.6f);
        Assert.Empty(Drawn(effect));
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void AStoppedLoopThinsOutAndAHiddenOneIsGone()
    {
        ParticleEffect effect = world.Add(new ParticleEffect(Burst with { Loops = true }));
        effect.Play();
        // Ten pieces over a lifetime of one second are born 0.1 s apart. The odd 0.05 keeps the
        // counts away from the instant of a birth or a death.
        world.Play(5.05f);
        Assert.Equal(10, Drawn(effect).Count);

        effect.Stop();
        // Half a lifetime after the stop, the older half of the ten has died and five remain.
        world.Play(0.5f);
        Assert.Equal(5, Drawn(effect).Count);

        effect.Node.Active = false;
        effect.Node.Active = true;
        Assert.Empty(Drawn(effect));
    }

    [Fact]
    public void TheMarksOfALineMarchTowardItsGoalWhereverItStarts()
    {
        // The corner is given twice, so the line also has a leg of no length to get past.
        var line = new LineRenderer { Points = { new(0, 0, 0), new(5, 0, 0), new(5, 0, 0), new(5, 0, 5) } };
        world.Add(line);
        world.Step();
        var before = new Places();
        line.Draw(before);

        // Shortening the line at its start must not shift the marks, which may move only by speed
        // times time.
        line.Points[0] = new Vector3(0.3f, 0, 0);
        world.Play(0.1f);
        var after = new Places();
        line.Draw(after);

        // Marks are counted from the goal: number 1 lies on the last leg, along z, and number 8 on
        // the first, along x.
        Assert.Equal(before[1].Z + line.Speed * 0.1f, after[1].Z, 0.001f);
        Assert.Equal(before[8].X + line.Speed * 0.1f, after[8].X, 0.001f);
    }

    private static Places Drawn(ParticleEffect effect)
    {
        var places = new Places();
        effect.Draw(places, CameraRig.Main);
        return places;
    }

    private sealed class Places : List<Vector3>, IMeshSink
    {
        /// <summary>
        /// Passes the translation on to the list's own Add, so the order of the places is the order
        /// of drawing.
        /// </summary>
        public void Add(Mesh mesh, Material material, in Matrix4x4 transform, Color tint) => Add(transform.Translation);
    }
}
