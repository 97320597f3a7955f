namespace Quillmoor.Tests;

/// <summary>Holds the rules against the scenes: a component that no scene places is one that no player meets.</summary>
public sealed class PlacementTests
{
    private static readonly Type[] PlacedElsewhere =
    [
        // Aids for debugging, never shipped in a scene.
        typeof(Hack),
        typeof(PoolSystem),
        // Rows that their panels make as they fill.
        typeof(EarningsUIItem),
        typeof(RewardedUIControl),
        typeof(WorkerUIControl),
    ];

    [Fact]
    public void EveryComponentOfTheRulesIsPlacedInSomeScene()
    {
        var placed = new HashSet<Type>();
        for (int scene = QuillmoorGame.BootScene; scene <= QuillmoorGame.CityCount; scene++)
        {
            using Playthrough game = scene == QuillmoorGame.BootScene ? Playthrough.Boot() : Playthrough.InCity(scene);
            game.Step();
            placed.UnionWith(
                Scenes
                    .Root.Subtree()
                    .Concat(Scenes.Kept.Subtree())
                    .SelectMany(node => node.Components)
                    .Select(c => c.GetType())
            );
        }

        IEnumerable<string> missing = typeof(GameManager)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .Except(placed)
            .Except(PlacedElsewhere)
            .Select(type => type.Name);
        Assert.Empty(missing);
    }
}
