namespace Quillmoor.Game;

/// <summary>The museums of the city.</summary>
public sealed class MuseumManager : Component
{
    /// <summary>Those that are open, in the order in which they opened.</summary>
    public readonly List<MuseumController> museums = [];

    /// <summary>The museum that citizens wait for while none is built yet.</summary>
    public MuseumController? baseMuseumController;

    public static MuseumManager instance => Singleton<MuseumManager>.Instance;

    public MuseumController? GetMuseum(int value) => value < museums.Count ? museums[value] : null;

    protected override void OnCreate() => Singleton<MuseumManager>.PublishFirst(this);
}
