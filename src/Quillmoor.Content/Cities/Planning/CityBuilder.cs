namespace Quillmoor.Content;

/// <summary>A city being laid out. Prefabs are its extension methods, so that a city's file reads like a plan.</summary>
public sealed partial class CityBuilder
{
    private readonly List<Action> finishingTouches = [];

    private CityBuilder(int number) => (Number, Root) = (number, new Node($"City {number}"));

    /// <summary>The city's number, which is also its scene's.</summary>
    public int Number { get; }

    public Node Root { get; }

    public PlayerController Player { get; internal set; } = null!;

    /// <summary>Fits a city with what all of them carry, lays out its plan, and returns the inert scene.</summary>
    public static Node Build(int number, Action<CityBuilder> plan)
    {
        var city = new CityBuilder(number);
        CityFittings.Install(city);
        plan(city);
        for (int i = 0; i < city.finishingTouches.Count; i++)
            city.finishingTouches[i]();
        return city.Root;
    }

    /// <summary>Puts a manager into the city, on a node of its own.</summary>
    public T Manager<T>(T manager)
        where T : Component => Root.Point(typeof(T).Name).Attach(manager);

    /// <summary>Defers work that needs the whole plan, such as a list of every phase.</summary>
    public void WhenPlanned(Action touch) => finishingTouches.Add(touch);
}
