/*
 * Covers an inn that stops taking money once its twelfth guest leaves a mess, and the hotel it
 * becomes after two upgrades, where the player is taken into a room to clean. DirtyPost drives the
 * tests: it is null while the building is clean and gives the place to walk to once there is a
 * mess. Hotel tests call MakeHotel first and then EnterRoom, which waits for that post and steps
 * on it. Progress is read from the pile, with a fixed price for each guest.
 */
namespace Quillmoor.Tests;

public sealed class LodgingTests
{
    private const int Pays = 2;
    /// <summary>
    /// Guests that pay in one hotel stay, so a stay brings 5 * 2 = 10 coins.
    /// </summary>
    private const int Rooms = 5;
    private const int RoomsDirty = 22;
    private const int RoomsCleaned = 23;

    private static readonly Spot Site = (14, 24);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTwelfthGuestStopsTheInnUntilTheMessIsCleaned(bool isTutorial)
    {
        using var yard = new VenueYard<LodgingVenue>(city => Inn(city, isTutorial), wantsBeds: true);
        (LodgingVenue inn, Playthrough game) = (yard.Venue, yard.Game);

        game.PlayUntil(() => inn.Lodging.DirtyPost is not null, within: 120);
        // Time enough for more guests to pay if the mess did not stop the inn; the pile has to
        // stay at 12 * 2 = 24.
        game.Play(20);
        Assert.Equal(12 * Pays, inn.Pile.moneyCount);
        // In the tutorial the upgrade pad stays hidden even though the same number of guests has
        // paid.
        Assert.Equal(!isTutorial, inn.UpgradePads[0].Root.Active);

        game.WalkTo(inn.Lodging.DirtyPost!);
        game.PlayUntil(() => inn.Lodging.DirtyPost is null, within: 3);
        game.PlayUntil(() => inn.Pile.moneyCount > 12 * Pays, within: 10);
    }

    [Fact]
    public void AMessThatAppearsWhereThePlayerStandsIsCleanedWithoutAStep()
    {
        using var yard = new VenueYard<LodgingVenue>(city => Inn(city), wantsBeds: true);
        (LodgingVenue inn, Playthrough game) = (yard.Venue, yard.Game);
        // The player takes up this place before there is a mess, so no later step onto it can
        // start the cleaning.
        game.WalkTo(inn.Lodging.lodgingFirstState.currentMess.Node);

        game.PlayUntil(() => inn.Lodging.DirtyPost is not null, within: 120);
        game.PlayUntil(() => inn.Lodging.DirtyPost is null, within: 3);
    }

    [Fact]
    public void APlayerWhoWaitsOnTheHotelPadThroughTheStayStepsOnAgainToClean()
    {
        using var yard = new VenueYard<LodgingVenue>(city => Inn(city), wantsBeds: true);
        (LodgingVenue hotel, Playthrough game) = (yard.Venue, yard.Game);
        MakeHotel(hotel);
        game.WalkTo(hotel.Post);

        game.PlayUntil(() => hotel.Lodging.DirtyPost is not null);
        // The player counts as standing at the building but is not taken into the room, even after
        // the three seconds that are enough for someone who steps on afresh.
        Assert.True(hotel.Lodging.IsPlayerInside);
        game.Play(3);
        Assert.False(hotel.Room.IsPlayerInside);
        Assert.NotNull(hotel.Lodging.DirtyPost);

        // A point in the hotel's own space, turned with its facing, that lies off the pad. Leaving
        // first makes the walk inside EnterRoom a new step onto it.
        game.WalkTo(hotel.Root.ToWorld(new Vector3(-3, 0, 6)));
        EnterRoom(game, hotel);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void ThePlayerCleansTheHotelAfterEachStay(int fps)
    {
        using var yard = new VenueYard<LodgingVenue>(city => Inn(city), fps, wantsBeds: true);
        (LodgingVenue hotel, Playthrough game) = (yard.Venue, yard.Game);
        MakeHotel(hotel);

        // The second stay proves that the room gets dirty again and that each event is raised once
        // per stay, not once in all.
        for (int stay = 1; stay <= 2; stay++)
        {
            EnterRoom(game, hotel);
            Assert.Equal(stay * Rooms * Pays, hotel.Pile.moneyCount);
            Assert.Equal(6, hotel.Room.Uncleaned.Count());
            int money = CollectibleUIController.instance.TotalMoney();
            // Copied because each spot that is cleaned drops out of Uncleaned while the loop is
            // still running.
            foreach (CleaningSpot spot in hotel.Room.Uncleaned.ToList())
            {
                game.WalkTo(spot.Node);
                game.PlayUntil(() => spot.isCleaned, within: 3);
            }

            game.PlayUntil(() => hotel.Room.currentLodging is null, within: 5);
            // Each of the six spots pays 3, so a stay adds 18 to the player's money, apart from
            // what guests leave on the pile.
            Assert.Equal(money + 6 * 3, CollectibleUIController.instance.TotalMoney());
            Assert.True(Vector3.Distance(PlayerController.Instance.Node.Position, Site) < 10);
            Assert.Equal(stay, yard.RaisedIds.Count(id => id == RoomsDirty));
            Assert.Equal(stay, yard.RaisedIds.Count(id => id == RoomsCleaned));
        }
    }

    [Fact]
    public void TheRoomHasItsOwnViewAndNoTrailAndTheCityGetsItsViewBack()
    {
        using var yard = new VenueYard<LodgingVenue>(city => Inn(city), wantsBeds: true);
        VirtualCamera camera = Scenes.FindAll<PlayerCamSettings>().Single().virtualCamera;
        // Taken before the upgrade and the room, as the view that has to be back exactly at the
        // end.
        Vector3 offset = camera.FollowOffset;
        MakeHotel(yard.Venue);
        yard.Game.Play(3);
        // Gives the trail a target, so that there is one which could wrongly stretch from the city
        // to the room.
        Events.TutorialArrowPositionEvent.Raise(yard.Venue.Post);

        EnterRoom(yard.Game, yard.Venue);
        Assert.NotEqual(offset, camera.FollowOffset);
        List<Vector3> trail = Scenes.FindAll<LineController>().Single().lineRenderer.Points;
        Assert.All(trail, corner => Assert.True(Vector3.Distance(corner, Site) < 20));

        // Ends the cleaning directly, without scrubbing each spot, since only the way back to the
        // city matters here.
        yard.Venue.Room.CleanFinished();
        yard.Game.Play(4);
        Assert.Equal(offset, camera.FollowOffset);
    }

    [Fact]
    public void AnUpgradeSweepsTheOldMessAway()
    {
        using var yard = new VenueYard<LodgingVenue>(city => Inn(city), wantsBeds: true);
        yard.Game.PlayUntil(() => yard.Venue.Lodging.DirtyPost is not null, within: 120);
        // Kept in a local because the upgrade may change DirtyPost, and it is the old node that
        // has to be switched off.
        Node mess = yard.Venue.Lodging.DirtyPost!;

        yard.Venue.Lodging.UpgradeBuilding();

        Assert.False(mess.Active);
        // The mess came at 12 * 2 = 24 coins, so passing 26 takes more than one further payment of
        // 2 and shows that guests are coming again.
        yard.Game.PlayUntil(() => yard.Venue.Pile.moneyCount > 13 * Pays, within: 15);
    }

    [Fact]
    public void AMessLeftHalfDoneGrowsBack()
    {
        using var yard = new VenueYard<LodgingVenue>(city => Inn(city), wantsBeds: true);
        MakeHotel(yard.Venue);
        EnterRoom(yard.Game, yard.Venue);
        CleanBlendShapeController bed = yard.Venue.Room.mess[0];

        yard.Game.WalkTo(bed.Node);
        // The weight falls from 100 as the bed gets cleaner, so stopping below 70 leaves it begun
        // but not done.
        yard.Game.PlayUntil(() => bed.meshes[0].BlendWeight < 70);
        yard.Game.WalkTo(yard.Venue.Room.teleportPoint);
        yard.Game.Play(0.3f);

        // Walking off drops all progress: the weight is back at 100 and the bar at 0 within 0.3
        // seconds of reaching the teleport point.
        Assert.Equal((false, 100, 0), (bed.isCleaned, bed.meshes[0].BlendWeight, bed.slider.Value));
    }

    [Fact]
    public void OneCleanerKeepsTwoHotelsGoing()
    {
        LodgingVenue second = null!;
        using var yard = new VenueYard<LodgingVenue>(
            city =>
            {
                LodgingVenue first = Inn(city);
                // Captured in a local because the builder can return only one venue. The different
                // name keeps it apart from the first inn.
                second = city.Lodging(HarbourLooks.Inn with { Name = "Second" }, (-14, 30), Facing.South, Pays, [1, 2]);
                city.Cleaner(first, wage: 60);
                city.Porter(second, wage: 60);
                return first;
            },
            wantsBeds: true
        );
        yard.Game.Play(10);
        MakeHotel(yard.Venue);
        MakeHotel(second);

        // A hotel stands still while its room is dirty, so both piles can grow in five rounds
        // running only if the one cleaner keeps returning to both.
        for (int round = 0; round < 5; round++)
        {
            (int here, int there) = (yard.Venue.Pile.moneyCount, second.Pile.moneyCount);
            yard.Game.Play(90);
            Assert.True(yard.Venue.Pile.moneyCount > here && second.Pile.moneyCount > there);
        }
    }

    private static LodgingVenue Inn(CityBuilder city, bool isTutorial = false) =>
        city.Lodging(HarbourLooks.Inn, Site, Facing.West, Pays, upgrades: [10, 20], isTutorial);

    /// <summary>
    /// Calls the upgrade directly, past the pads and their prices, once for each of the two prices
    /// given to Inn.
    /// </summary>
    private static void MakeHotel(LodgingVenue inn)
    {
        inn.Lodging.UpgradeBuilding();
        inn.Lodging.UpgradeBuilding();
    }

    /// <summary>
    /// Works only on an inn that has been through MakeHotel, and only if the player is not already
    /// on the post, because it takes a fresh step to be let in.
    /// </summary>
    private static void EnterRoom(Playthrough game, LodgingVenue hotel)
    {
        game.PlayUntil(() => hotel.Lodging.DirtyPost is not null);
        game.WalkTo(hotel.Lodging.DirtyPost!);
        game.PlayUntil(() => hotel.Room.IsPlayerInside, within: 3);
    }
}
