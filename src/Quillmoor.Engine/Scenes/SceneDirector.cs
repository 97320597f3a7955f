/*
 * Swaps the running scene for a requested one. Request notes a load; Advance builds its tree once,
 * holds it until activation is allowed, then destroys the old root and wakes the new one. Kept is
 * a second root that the swap leaves alone.
 */
namespace Quillmoor.Engine;

internal sealed class SceneDirector(Func<int, Node> buildScene, Lifecycle lifecycle)
{
    private SceneLoad? incoming;

    public int ActiveIndex { get; private set; } = -1;

    public Node Root { get; private set; } = new("Empty scene");

    public Node Kept { get; } = new("Kept");

    public void Open()
    {
        Kept.BecomeSceneRoot();
        Root.BecomeSceneRoot();
    }

    /// <summary>
    /// A newer request takes the place of one still waiting, whose IsDone then stays false.
    /// </summary>
    public SceneLoad Request(int index) => incoming = new SceneLoad(index);

    public void Advance()
    {
        if (incoming is not { } load)
            return;

        load.Built ??= buildScene(load.Index);
        if (!load.AllowActivation)
            return;

        // Cleared before the teardown, so that a load requested during it is kept for the next
        // Advance.
        incoming = null;
        lifecycle.DestroyNow(Root);
        (Root, ActiveIndex, load.IsDone) = (load.Built, load.Index, true);
        Root.BecomeSceneRoot();
        lifecycle.DestroyQueued();
        lifecycle.StartNewcomers();
    }

    public void Close()
    {
        lifecycle.DestroyNow(Root);
        lifecycle.DestroyNow(Kept);
    }
}
