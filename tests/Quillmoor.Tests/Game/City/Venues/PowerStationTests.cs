namespace Quillmoor.Tests;

public sealed class PowerStationTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void GoodsPowerTheMuseumsUntilTheyAreUsedUp(int fps)
    {
        using VenueYard<PowerStationVenue> yard = Open(fps);
        MuseumEnergyCounter station = yard.Venue.Station;
        MuseumController museum = MuseumManager.instance.baseMuseumController!;
        Assert.False(museum.isHaveEnergy);

        Carry(yard.Game, items: 2);
        yard.Game.WalkTo(yard.Venue.Post);
        yard.Game.Play(2);
        Assert.InRange(station.currentEnergy, 2 * station.energyDuration - 3, 2 * station.energyDuration);
        Assert.True(museum.isHaveEnergy);

        yard.Game.Play(2 * station.energyDuration);
        Assert.False(museum.isHaveEnergy);
        Assert.True(UIManager.Instance.energyNeedWarning.Active);
    }

    [Fact]
    public void ALaterStartIsFullAndLeavesThePlayerTheGoods()
    {
        using VenueYard<PowerStationVenue> yard = Open(fps: 20);
        yard.Game.Restart();

        Carry(yard.Game, items: 1);
        yard.Game.WalkTo(yard.Venue.Post);
        yard.Game.Play(2);

        Assert.True(MuseumManager.instance.baseMuseumController!.isHaveEnergy);
        Assert.Single(PlayerController.Instance.collectiblesList);
    }

    private static VenueYard<PowerStationVenue> Open(int fps) =>
        new(
            city =>
            {
                city.DoorMuseum(HarbourLooks.ClockTower, (14, 24), Facing.South, 3, 60);
                return city.PowerStation((10, 0), Facing.West);
            },
            fps
        );

    private static void Carry(Playthrough game, int items)
    {
        for (int i = 0; i < items; i++)
        {
            CollectibleController item = Collectibles.Make(CollectibleType.Macbook);
            item.Node.SetParent(null);
            item.CollectPlayerHand();
            game.Play(0.5f);
        }
    }
}
