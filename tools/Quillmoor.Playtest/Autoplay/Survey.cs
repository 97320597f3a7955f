namespace Quillmoor.Playtest;

/// <summary>What can be seen in the running city. Each kind of thing is searched for once per load.</summary>
public sealed class Survey
{
    private readonly Dictionary<Type, Component[]> found = [];
    private Node? scene;

    public static int Money => CollectibleUIController.instance.TotalMoney();

    public static int Gems => CollectibleUIController.instance.ticketCollectible.CollectibleCount;

    public static int Keys => CollectibleUIController.instance.keyCollectible.CollectibleCount;

    /// <summary>Where the guide arrow points.</summary>
    public static Node? Target => TutorialController.instance.arrowTarget.ElementAtOrDefault(Stage.Current.Phase);

    public IEnumerable<UnlockPad> PadsForSale => All<UnlockPad>().Where(pad => !pad.isBought);

    /// <summary>The pad that ends the current phase, if one does and it can be seen.</summary>
    public UnlockPad? NextPad => PadsForSale.FirstOrDefault(pad => pad.tutorialID == Stage.Current.Phase);

    /// <summary>The things of a kind that stand in the city now.</summary>
    public IEnumerable<T> All<T>()
        where T : Component
    {
        if (scene != Scenes.Root)
        {
            scene = Scenes.Root;
            found.Clear();
        }
        if (!found.TryGetValue(typeof(T), out Component[]? things))
            found[typeof(T)] = things = Scenes.FindAll<T>().ToArray();
        return things.Cast<T>().Where(thing => thing.IsLive);
    }
}
