/*
 * Builds a small city cut in two by a river and checks that a path from one bank to the other
 * exists only when a boardwalk spans the water.
 */
namespace Quillmoor.Tests;

public sealed class GroundTests : IDisposable
{
    private readonly BareWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARiverIsCrossedOnlyByABridge(bool hasBridge)
    {
        Node city = CityBuilder.Build(
            1,
            plan =>
            {
                plan.Ground(Mood.Paris, (-20, -20), (20, 20));
                // The water overruns the ground, x -30 to 30 against -20 to 20, so no path can
                // slip round its ends.
                plan.Water((-30, 3), (30, -3));
                if (hasBridge)
                    plan.Boardwalk((8, -3), (12, 3));
            }
        );
        Scenes.Root.Add(city.Children.Single(child => child.Name == "Scenery"));

        Assert.Equal(hasBridge, Navigation.FindPath(new(0, 0, -10), new(0, 0, 10), []));
    }
}
