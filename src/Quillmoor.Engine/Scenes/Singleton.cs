namespace Quillmoor.Engine;

/// <summary>Where a manager publishes itself. A destroyed one counts as absent.</summary>
public static class Singleton<T>
    where T : Component
{
    private static T? published;

    public static T? OrNull => published is { IsGone: false } ? published : published = null;

    /// <summary>For managers that every scene using them is bound to have.</summary>
    public static T Instance => OrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The last to be published wins.</summary>
    public static void Publish(T manager) => published = manager;

    /// <summary>The first to be published wins.</summary>
    public static void PublishFirst(T manager) => published = OrNull ?? manager;

    /// <summary>Keeps the first manager across scene loads; a later copy destroys its node and gets false.</summary>
    public static bool PublishForRun(T manager)
    {
        if (OrNull is not null)
        {
            manager.Node.Destroy();
            return false;
        }

        published = manager;
        Scenes.KeepAcrossLoads(manager.Node);
        return true;
    }
}
