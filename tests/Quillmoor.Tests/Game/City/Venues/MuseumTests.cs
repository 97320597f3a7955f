/*
 * Covers the three kinds of museum: a line admits visitors one by one at a booth, while a door and
 * a vehicle take them in batches of five. Open builds the wanted kind in a yard, and the tests
 * watch its pile, its state object and the ids the yard records. One rule runs through them: a
 * player serves or opens the gate only after stepping onto the pad, and standing there through an
 * interruption does not count. Staff need no such step, but without energy the museum turns grey
 * and earns nothing.
 */
namespace Quillmoor.Tests;

public sealed class MuseumTests
{
    private const int Pays = 3;
    /// <summary>
    /// Id that Open gives to the builders. Finding it exactly once in RaisedIds shows that the
    /// venue reported its milestone and did not repeat it.
    /// </summary>
    private const int Milestone = 1234;
    private const int Batch = 5;

    private static readonly Spot Site = (14, 24);

    /// <summary>
    /// At 3 coins a visitor the pile must read 12 when the hire stand appears and 24 when the
    /// upgrade pad does.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void TheBoothBringsTheHireStandAtFourVisitorsAndTheUpgradeAtEight(int fps)
    {
        using VenueYard<MuseumVenue> yard = Open(MuseumType.Line, fps);
        MuseumVenue venue = yard.Venue;
        yard.Game.WalkTo(venue.Post);

        yard.Game.PlayUntil(() => venue.Stand.Root.Active);
        // Leaves time for the last payment to reach the pile, yet is short enough that the next
        // visitor has not paid and the exact count holds.
        yard.Game.Play(0.6f);
        Assert.Equal(4 * Pays, venue.Pile.moneyCount);
        Assert.Single(yard.RaisedIds, Milestone);
        Assert.False(venue.UpgradePads[0].Root.Active);

        yard.Game.PlayUntil(() => venue.UpgradePads[0].Root.Active);
        yard.Game.Play(0.6f);
        Assert.Equal(8 * Pays, venue.Pile.moneyCount);
    }

    [Fact]
    public void StartingAStaffedBoothAgainDoesNotServeFaster()
    {
        // If each start added another round of serving, three starts would earn more in the same
        // minute than one.
        Assert.Equal(EarnedInAMinute(starts: 1), EarnedInAMinute(starts: 3));

        static int EarnedInAMinute(int starts)
        {
            using VenueYard<MuseumVenue> yard = Open(MuseumType.Line);
            yard.Game.Play(20);
            for (int i = 0; i < starts; i++)
                yard.Venue.Museum.StartWorker(Person.Staff(Uniform.Guide).Animator);
            yard.Game.Play(60);
            // Two booths that earned nothing would also be equal, so each run must show some
            // income.
            Assert.True(yard.Venue.Pile.moneyCount > 0);
            return yard.Venue.Pile.moneyCount;
        }
    }

    [Theory]
    [InlineData(MuseumType.Door, 20)]
    [InlineData(MuseumType.Door, 60)]
    [InlineData(MuseumType.Vehicle, 20)]
    [InlineData(MuseumType.Vehicle, 60)]
    public void ABatchPaysOnceEachAndWalksAway(MuseumType kind, int fps)
    {
        using VenueYard<MuseumVenue> yard = Open(kind, fps);
        (MuseumVenue venue, Playthrough game) = (yard.Venue, yard.Game);
        // Holds for the door and the vehicle only; the line has a MuseumLineState, and this cast
        // would throw.
        var state = (MuseumBatchState)venue.Museum.currentState;
        GameManager.Instance.isTutorialFinish = true; // So the hire stand puts nobody on a tutorial shift.

        game.WalkTo(venue.Post);
        // Touching the pad and leaving at once must not open the gate, because the player has to
        // hold still on it for a while.
        game.WalkTo(venue.Root.ToWorld(new Vector3(-3, 0, 6)));
        game.Play(2);
        Assert.False(state.isClientsVisiting);

        game.WalkTo(venue.Post);
        game.PlayUntil(() => state.clients.Count == Batch);
        // Copied while the batch is complete, since state.clients belongs to the museum and need
        // not keep these visitors once they leave.
        RegisterClientController[] visitors = [.. state.clients];
        Assert.DoesNotContain(venue.Museum, DataManager.instance.currentVehicle);
        game.PlayUntil(() => !state.isClientsVisiting);

        Assert.Equal(Batch * Pays, venue.Pile.moneyCount);
        Assert.Single(yard.RaisedIds, Milestone);
        // One batch is enough to bring the hire stand at the door, but not at the vehicle.
        Assert.Equal(kind == MuseumType.Door, venue.Stand.Root.Active);
        Assert.All(visitors, visitor => Assert.True(visitor is { Model.Active: true, isCheckingMuseum: true }));
        game.PlayUntil(() => visitors.All(visitor => Vector3.Distance(visitor.Node.Position, Site) > 10), within: 20);

        // The player has stood on the pad through the whole visit, and it takes a step in to open the gate again.
        Assert.True(venue.Museum.clients.Count > 0);
        // With visitors waiting, a gate that stays shut for five seconds cannot be put down to an
        // empty queue.
        Assert.False(game.TryPlayUntil(() => state.isClientsVisiting, within: 5));
        game.WalkTo(venue.Root.ToWorld(new Vector3(-3, 0, 6)));
        game.WalkTo(venue.Post);
        game.PlayUntil(() => state.isClientsVisiting, within: 1.5f);
    }

    [Fact]
    public void AWorkerWhoArrivesDuringThePlayersHoldOpensTheGateOnlyOnce()
    {
        using VenueYard<MuseumVenue> yard = Open(MuseumType.Door);
        yard.Game.WalkTo(yard.Venue.Post);
        // Comes while the player's own hold is still running. The three seconds after it outlast
        // that hold, so a second opening would raise the id twice.
        yard.Venue.Museum.WorkerGateOpen();
        yard.Game.Play(3);

        Assert.Single(yard.RaisedIds, Milestone);
    }

    [Theory]
    [InlineData(MuseumType.Line)]
    [InlineData(MuseumType.Door)]
    [InlineData(MuseumType.Vehicle)]
    public void StaffKeepAMuseumEarningExceptWhileItIsGrey(MuseumType kind)
    {
        using VenueYard<MuseumVenue> yard = Open(kind);
        (MuseumVenue venue, Playthrough game) = (yard.Venue, yard.Game);
        MeshRenderer building = venue.Museum.levelModels[0].Get<MeshRenderer>()!;
        venue.Stand.Root.Active = true;
        for (int minute = 0; minute < 5; minute++)
            Assert.True(EarnsWithin(60));

        Events.EnergyNeedEvent.Raise();
        // Visitors admitted before the energy ran out may still pay, so they get 40 seconds to
        // finish before income is measured.
        game.Play(40);
        Assert.Equal(Material.Grey, building.Material);
        Assert.False(EarnsWithin(60));

        Events.EnergyRefreshEvent.Raise();
        // Checked with no time played in between, so the colour must come back within the event
        // itself.
        Assert.Equal(Material.Lit, building.Material);
        Assert.True(EarnsWithin(60));

        // Moves the game on by the given seconds with each call, so successive calls measure
        // successive stretches of time.
        bool EarnsWithin(float seconds)
        {
            int before = venue.Pile.moneyCount;
            game.Play(seconds);
            return venue.Pile.moneyCount > before;
        }
    }

    /// <summary>
    /// The ways in which a player can be on the pad and not be serving. The test brings each about,
    /// then removes the cause and expects the player still to be idle.
    /// </summary>
    public enum TurnedAway
    {
        ByAGreyBooth,
        ByTheRoundsOfTheLastStay,
        ByTheWorkersShift,
    }

    [Theory]
    [InlineData(TurnedAway.ByAGreyBooth)]
    [InlineData(TurnedAway.ByTheRoundsOfTheLastStay)]
    [InlineData(TurnedAway.ByTheWorkersShift)]
    public void APlayerTurnedAwayAtTheBoothServesOnlyOnceTheyStepInAgain(TurnedAway cause)
    {
        using VenueYard<MuseumVenue> yard = Open(MuseumType.Line);
        (MuseumVenue venue, Playthrough game) = (yard.Venue, yard.Game);
        Node player = PlayerController.Instance.Node;
        // Three people in the queue rule out that the booth later earns nothing for want of
        // visitors.
        game.PlayUntil(() => venue.Museum.waitingClients.Count >= 3, within: 30);

        if (cause == TurnedAway.ByAGreyBooth)
            Events.EnergyNeedEvent.Raise();
        game.WalkTo(venue.Post);
        switch (cause)
        {
            case TurnedAway.ByAGreyBooth:
                game.Play(10);
                Assert.Equal(0, venue.Pile.moneyCount);
                Events.EnergyRefreshEvent.Raise();
                break;
            case TurnedAway.ByTheRoundsOfTheLastStay:
                game.PlayUntil(() => venue.Pile.moneyCount > 0, within: 5);
                // Moved directly, because walking would take too long: at 20 frames a second the
                // 0.05 seconds away are a single step, and the player is back before the last stay
                // has wound down.
                player.Position += new Vector3(0, 0, -4);
                game.Play(0.05f);
                player.Position = venue.Post.Position;
                game.Play(1);
                break;
            case TurnedAway.ByTheWorkersShift:
                venue.Museum.StartWorker(Person.Staff(Uniform.Guide).Animator);
                game.Play(5);
                venue.Museum.StopWorker();
                game.Play(3);
                break;
        }

        // Read only after the cause is gone and late payments have come in, so that six more
        // seconds must leave it unchanged.
        int earned = venue.Pile.moneyCount;
        game.Play(6);
        Assert.Equal(earned, venue.Pile.moneyCount);

        game.WalkTo(venue.Root.ToWorld(new Vector3(-3, 0, 6)));
        game.WalkTo(venue.Post);
        game.PlayUntil(() => venue.Pile.moneyCount > earned, within: 3);
    }

    [Fact]
    public void WalkingOffTheBoothMidAdmissionAdmitsNobodyAndEmptiesItsBar()
    {
        using VenueYard<MuseumVenue> yard = Open(MuseumType.Line);
        (MuseumVenue venue, Playthrough game) = (yard.Venue, yard.Game);
        Slider bar = ((MuseumLineState)venue.Museum.currentState).lineHandleSlider;
        game.PlayUntil(() => venue.Museum.waitingClients.Count >= 1, within: 30);
        game.WalkTo(venue.Post);
        // Past half, an admission is surely under way, and the player leaves in the middle of it.
        game.PlayUntil(() => bar.Value > 0.5f, within: 10);

        PlayerController.Instance.Node.Position += new Vector3(0, 0, -4);
        game.Play(0.5f);
        Assert.Equal((0, false, 0), (bar.Value, bar.IsShown, venue.Pile.moneyCount));
    }

    [Fact]
    public void RidersGetOffOnlyOnceALongRouteIsDriven()
    {
        Spot[] lap = [.. HarbourLooks.Taxi.Out, .. HarbourLooks.Taxi.Back];
        // One lap out and two laps back take the cab through its starting area more than once
        // before the drive is over.
        RideLook threeLaps = HarbourLooks.Taxi with { Out = lap, Back = [.. lap, .. lap] };
        using var yard = new VenueYard<MuseumVenue>(city =>
            city.VehicleMuseum(HarbourLooks.TaxiTour, threeLaps, Site, Facing.West, Pays, 60)
        );
        Node cab = ((MuseumVehicleState)yard.Venue.Museum.currentState).vehicleObject;
        yard.Game.WalkTo(yard.Venue.Post);
        Vector3 parked = cab.Position;

        yard.Game.PlayUntil(() => yard.Venue.Pile.moneyCount > 0, within: 90);

        // The play stopped at the first payment, so this is where the riders got off: the parking
        // place, not some point along the route.
        Assert.True(Vector3.Distance(parked, cab.Position) < 0.01f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void TheVehicleHoldsThePlayerBackWhileItDrivesAndOnlyThen(int fps)
    {
        using var yard = new VenueYard<MuseumVenue>(
            city => city.VehicleMuseum(ParisLooks.RiverBoat, ParisLooks.Cruise, Site, Facing.South, Pays, 60),
            fps
        );
        var tour = (MuseumVehicleState)yard.Venue.Museum.currentState;
        Wall hull = tour.vehicleObject.Get<Wall>()!;
        Node player = PlayerController.Instance.Node;
        yard.Game.WalkTo(yard.Venue.Post);
        yard.Game.PlayUntil(() => tour.isClientsVisiting);
        Assert.False(hull.IsLive);

        // Out beyond the plot, right where the boat will turn.
        RoadWorld.PutPlayer(tour.vehicleTargets[1].Position);
        yard.Game.PlayUntil(() => hull.IsLive, within: 30);
        float nearest = float.MaxValue;
        yard.Game.PlayUntil(
            () =>
            {
                // The condition doubles as a probe: it runs as the game steps and keeps the
                // smallest gap between hull and player for the whole drive.
                nearest = MathF.Min(nearest, hull.Footprint.DistanceTo(player.Position.XZ()));
                return !hull.IsLive;
            },
            within: 120,
            what: "the boat to be parked with its wall off"
        );

        // A distance of 0 would mean that the hull had run over the player instead of pushing them
        // ahead of it.
        Assert.InRange(nearest, 0.01f, float.MaxValue);
        // Being pushed must not leave the player off the floor or, as the next check adds, inside
        // another wall.
        Assert.NotNull(Physics.FloorAt(player.Position.XZ()));
        Assert.All(Wall.Live.ToArray(), wall => Assert.True(wall.Footprint.DistanceTo(player.Position.XZ()) > 0));
        yard.Game.PlayUntil(() => !tour.isClientsVisiting, within: 10);
        Assert.False(hull.IsLive);
    }

    /// <summary>
    /// Only the line is given upgrade prices, so UpgradePads[0] is used with that kind alone. The
    /// last arm serves the vehicle.
    /// </summary>
    private static VenueYard<MuseumVenue> Open(MuseumType kind, int fps = 20) =>
        new(
            city =>
                kind switch
                {
                    MuseumType.Line => city.LineMuseum(
                        HarbourLooks.DinosaurMuseum,
                        Site,
                        Facing.South,
                        Pays,
                        60,
                        [10, 20],
                        Milestone
                    ),
                    MuseumType.Door => city.DoorMuseum(HarbourLooks.ClockTower, Site, Facing.West, Pays, 60, Milestone),
                    _ => city.VehicleMuseum(
                        HarbourLooks.TaxiTour,
                        HarbourLooks.Taxi,
                        Site,
                        Facing.South,
                        Pays,
                        60,
                        Milestone
                    ),
                },
            fps
        );
}
