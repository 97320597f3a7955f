namespace Quillmoor.Engine;

/// <summary>Loads scenes by number and keeps chosen nodes across the loads.</summary>
public static class Scenes
{
    /// <summary>The number of the running scene. A scene that is being torn down still counts as running.</summary>
    public static int ActiveIndex => Director.ActiveIndex;

    public static Node Root => Director.Root;

    /// <summary>The parent of everything that outlasts its scene.</summary>
    public static Node Kept => Director.Kept;

    private static SceneDirector Director => World.Current.Director;

    /// <summary>Replaces the running scene at the end of the frame.</summary>
    public static void Load(int index) => Director.Request(index).AllowActivation = true;

    /// <summary>Builds a scene while the running one goes on, and holds it until activation is allowed.</summary>
    public static SceneLoad LoadHeld(int index) => Director.Request(index);

    public static void KeepAcrossLoads(Node node) => node.SetParent(Kept);

    /// <summary>Searches the whole of the running scene and the kept nodes; too slow for every frame.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class => Root.GetAllInChildren<T>().Concat(Kept.GetAllInChildren<T>());
}
