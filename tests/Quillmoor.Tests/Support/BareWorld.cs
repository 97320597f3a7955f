/*
 * Runs a world for engine tests and collects what Log.Faulted reports, from before the world is
 * built until after it is disposed of. Dispose is therefore part of the test: without it, no
 * collected fault fails anything.
 */
namespace Quillmoor.Tests;

/// <summary>The engine with no game in it. A fault that a test has not taken out of <see cref="Faults"/> fails it.</summary>
public sealed class BareWorld : IDisposable
{
    public const int Fps = 60;

    public BareWorld(Func<int, Node>? scenes = null, ComponentOrder? order = null)
    {
        Log.Faulted += OnFault;
        World = new World(
            new WorldSettings { BuildScene = scenes ?? (_ => new Node()), Order = order ?? ComponentOrder.Hierarchy }
        );
    }

    public World World { get; }

    public List<string> Faults { get; } = [];

    public T Add<T>(T component, Vector3 at = default)
        where T : Component
    {
        Scenes.Root.Add(new Node { LocalPosition = at, Components = [component] });
        return component;
    }

    public void Step() => World.Step(1f / Fps);

    public void Play(float seconds, int fps = Fps)
    {
        // Rounded because a float product can fall just short of a whole number, and the cast
        // alone would then drop a frame. Half a second at 60 is 30 frames.
        for (int frames = (int)MathF.Round(seconds * fps); frames > 0; frames--)
            World.Step(1f / fps);
    }

    public void Dispose()
    {
        // The world goes first, while the handler still listens, so that faults raised in its
        // teardown count too.
        World.Dispose();
        Log.Faulted -= OnFault;
        Assert.Empty(Faults);
    }

    private void OnFault(Exception exception, string place) => Faults.Add($"{place}: {exception.Message}");
}
