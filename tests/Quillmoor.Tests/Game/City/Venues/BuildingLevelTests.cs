/*
 * Checks that the upgrade level of a museum or an inn is stored, comes back after a restart, and
 * decides the queue's size and the visible model. An upgrade is offered with OfferUpgrade, paid
 * for by walking onto the pad for that level, and written to a file by MechanicUpgradeManager.
 */
namespace Quillmoor.Tests;

public sealed class BuildingLevelTests
{
    private static readonly Spot Site = (14, 24);

    [Theory]
    [InlineData(false, 0, 4)]
    [InlineData(false, 1, 6)]
    [InlineData(false, 2, 8)]
    [InlineData(true, 0, 3)]
    [InlineData(true, 1, 4)]
    [InlineData(true, 2, 5)]
    public void AfterEveryRestartABuildingIsAtTheLevelPaidFor(bool isLodging, int paid, int slots)
    {
        using var yard = new VenueYard<BuildingVenue>(city =>
            isLodging
                ? city.Lodging(HarbourLooks.Inn, Site, Facing.South, 3, upgrades: [10, 20])
                : city.LineMuseum(HarbourLooks.DinosaurMuseum, Site, Facing.West, 3, 60, upgrades: [10, 20])
        );
        // Covers both upgrades, 10 + 20, whichever level a case goes up to.
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 100);
        Building().OfferUpgrade(1);
        for (int level = 1; level <= paid; level++)
        {
            yard.Game.WalkTo(yard.Venue.UpgradePads[level - 1].Root);
            yard.Game.PlayUntil(() => Building().Level == level);
            // Takes the player off the pad before the next upgrade is offered.
            yard.Game.WalkTo(yard.Venue.Pile.Node);
            Building().OfferUpgrade(level + 1);
        }

        // Two restarts show that loading a level does not itself raise it.
        for (int restart = 0; restart < 2; restart++)
        {
            yard.Game.Restart();
            Building().OfferUpgrade(1); // As the phase that first offered it does at every load.
            yard.Game.Play(2);
            Assert.Equal((paid, slots), (Building().Level, Building().Queue.Capacity));
            Assert.Same(Building().levelModels[paid], Assert.Single(Building().levelModels, model => model.Active));
            // The next pad has to be showing as long as there is one to buy. A missing upgrade
            // object is accepted at level 2 alone, where nothing is left to offer.
            Assert.True(Building().currentUpgradeObject?.Active ?? paid == 2);
        }

        // Looks the building up on each call, so a check after a restart does not rest on a
        // reference taken before it.
        LevelledVenue Building() => yard.Venue.Root.GetInChildren<LevelledVenue>()!;
    }

    [Fact]
    public void TheFileListsEveryBuildingWithItsLevel()
    {
        using var game = Playthrough.InSandbox();
        // Asking for an unknown name already lists it, at level 0; upgrading an unknown name lists
        // it at level 1.
        MechanicUpgradeManager.instance.GetUpgrade("Inn");
        MechanicUpgradeManager.instance.UpgradeMechanic("Museum");

        Assert.Equal(
            """[{"UpgradeName":"Inn","Level":0},{"UpgradeName":"Museum","Level":1}]""",
            game.Saved("mechanicUpgrade.json")
        );
    }

    [Fact]
    public void AnUpgradeOfferedBeforeTheBuildingStandsWaitsForIt()
    {
        using var yard = new VenueYard<LodgingVenue>(city =>
        {
            LodgingVenue inn = city.Lodging(HarbourLooks.Inn, Site, Facing.South, 3, upgrades: [10, 20]);
            inn.Root.Active = false;
            return inn;
        });
        // The inn is still inactive, so the offer has to be kept until the building appears and
        // its pad can be shown.
        yard.Venue.Lodging.OfferUpgrade(1);
        Assert.False(yard.Venue.UpgradePads[0].Root.Active);

        yard.Venue.Root.Active = true;
        yard.Game.Play(1);
        Assert.True(yard.Venue.UpgradePads[0].Root.Active);
    }
}
