/*
 * Checks that goods brought to the power station keep the museums lit for a limited time, and that
 * museums follow the station's state whenever they open. Open sets up a door museum beside the
 * station, and Carry puts goods into the player's hands without a machine. The state is read on
 * the museums themselves through isHaveEnergy, their warning and their material. A station that
 * has not opened yet leaves the museums powered.
 */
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
        // Each item adds one energyDuration. Up to 3 seconds may already be used up by the two
        // seconds of play and the steps around them.
        Assert.InRange(station.currentEnergy, 2 * station.energyDuration - 3, 2 * station.energyDuration);
        Assert.True(museum.isHaveEnergy);

        // Playing the full time of both items is enough, because part of it had gone before this
        // point.
        yard.Game.Play(2 * station.energyDuration);
        Assert.False(museum.isHaveEnergy);
        Assert.True(UIManager.Instance.energyNeedWarning.Active);
    }

    /// <summary>
    /// A station from an earlier session starts full, so the player who steps up to it must still
    /// hold the one item afterwards.
    /// </summary>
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

    /// <summary>
    /// The cases are a closed station, which leaves museums powered, an open one without goods,
    /// which does not, and an open one that was fed.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void AMuseumThatOpensLaterTakesTheStateOfTheStation(bool isStationOpen, bool isFed, bool isPowered)
    {
        PowerStationVenue power = null!;
        using var yard = new VenueYard<MuseumVenue>(city =>
        {
            city.DoorMuseum(HarbourLooks.ClockTower, (14, 24), Facing.South, 3, 60);
            power = city.PowerStation((10, 0), Facing.West);
            // Both the station and the second museum are built switched off, so the test decides
            // when and in which order they open.
            power.Root.Active = false;
            MuseumVenue late = city.LineMuseum(HarbourLooks.DinosaurMuseum, (-14, 24), Facing.South, 3, 60, [10, 20]);
            late.Root.Active = false;
            return late;
        });
        (Playthrough game, MuseumController museum) = (yard.Game, yard.Venue.Museum);
        power.Root.Active = isStationOpen;
        game.Play(1);
        if (isFed)
            power.Station.AddEnergy(power.Station.maxEnergyDuration);
        game.Play(1);
        Assert.Equal(isPowered, MuseumManager.instance.baseMuseumController!.isHaveEnergy);

        // Opens only after the station has settled, so this museum was not there for the change
        // and has to take over the present state.
        yard.Venue.Root.Active = true;
        game.Play(2);
        MeshRenderer building = museum.levelModels[0].Get<MeshRenderer>()!;
        Assert.Equal((isPowered, !isPowered), (museum.isHaveEnergy, museum.energyNeedWarning.Active));
        Assert.Equal(isPowered ? Material.Lit : Material.Grey, building.Material);
        // The museum that was open all along and the late one must agree, which makes two in
        // either state.
        Assert.Equal(2, MuseumManager.instance.museums.Count(open => open.isHaveEnergy == isPowered));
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

    /// <summary>
    /// Puts finished items straight into the player's hands, half a second apart so that each has
    /// time to arrive before the next.
    /// </summary>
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
