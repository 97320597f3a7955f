/*
 * Plays each building in a sandbox of its own and photographs it in use. The scenarios go through
 * Open, which builds the venue, adds a VisitorTap and returns the running game for the caller to
 * dispose. They then walk the player to the places that matter and wait, either for a state of the
 * game or for a fixed time, before each shot. The dinosaur museum and the inn, which are planned
 * with upgrades, share ShootLevels.
 */
namespace Quillmoor.Playtest;

/// <summary>The museums, the lodging and the power station at work, each on a lawn of its own.</summary>
public sealed class BuildingsChapter : TourChapter
{
    private static readonly Spot Site = (14, 24);

    public override void Run(Tour tour)
    {
        DinosaurMuseum(tour);
        Batch(tour, "clock-tower", city => city.DoorMuseum(HarbourLooks.ClockTower, Site, Facing.West, 6, 60));
        Batch(
            tour,
            "taxi",
            city => city.VehicleMuseum(HarbourLooks.TaxiTour, HarbourLooks.Taxi, Site, Facing.South, 8, 60)
        );
        Inn(tour);
        Power(tour);
    }

    /// <summary>
    /// The venue comes into being inside the plan, so the lambda passes it out through a captured
    /// variable. This relies on InSandbox running the plan before it returns.
    /// </summary>
    private static (Playthrough, T) Open<T>(Tour tour, Func<CityBuilder, T> place, bool wantsBeds = false)
    {
        T venue = default!;
        var game = Playthrough.InSandbox(
            city =>
            {
                venue = place(city);
                city.Manager(new VisitorTap { WantsBeds = wantsBeds });
            },
            tour.Options
        );
        return (game, venue);
    }

    private static void DinosaurMuseum(Tour tour)
    {
        (Playthrough game, MuseumVenue venue) = Open(
            tour,
            city => city.LineMuseum(HarbourLooks.DinosaurMuseum, Site, Facing.South, 5, 60, upgrades: [200, 500])
        );
        using (game)
        {
            game.WalkTo(venue.Post);
            game.PlayUntil(() => venue.Pile.moneyCount >= 10);
            ShootLevels(tour, game, "dinosaurs", venue, venue.Museum);
        }
    }

    private static void Batch(Tour tour, string name, Func<CityBuilder, MuseumVenue> place)
    {
        (Playthrough game, MuseumVenue venue) = Open(tour, place);
        using (game)
        {
            // The tap tries every 0.8 seconds, so 18 seconds give it about 22 tries, well over the
            // five visitors at which it holds back.
            game.Play(18);
            game.WalkTo(venue.Post);
            tour.Shoot($"{name}-queue");
            venue.Stand.Root.Active = true;
            game.Play(7);
            tour.Shoot($"{name}-visit", Whole(venue));
        }
    }

    private static void Inn(Tour tour)
    {
        (Playthrough game, LodgingVenue venue) = Open(
            tour,
            city =>
            {
                LodgingVenue inn = city.Lodging(HarbourLooks.Inn, Site, Facing.South, 5, upgrades: [200, 500]);
                city.Porter(inn, wage: 60);
                return inn;
            },
            wantsBeds: true
        );
        using (game)
        {
            game.WalkTo(venue.Root.ToWorld(new Vector3(-3, 0, 4.4f)));
            game.PlayUntil(() => venue.Lodging.DirtyPost is not null, within: 120);
            game.Play(1);
            ShootLevels(tour, game, "inn", venue, venue.Lodging);
            // ShootLevels plays five seconds for each upgrade, so the dirty post seen before it
            // may be gone and is awaited anew.
            game.PlayUntil(() => venue.Lodging.DirtyPost is not null);
            game.Play(1);
            tour.Shoot("rooms-dirty");
            game.WalkTo(venue.Post);
            game.PlayUntil(() => venue.Room.IsPlayerInside);
            game.Play(1);
            tour.Shoot("room-messy");
            // Copied first, because the loop cleans the very spots that Uncleaned is drawn from,
            // and a collection that changes during a foreach can throw.
            foreach (CleaningSpot spot in venue.Room.Uncleaned.ToList())
            {
                game.WalkTo(spot.Node);
                game.PlayUntil(() => spot.isCleaned);
            }
            game.Play(0.6f);
            tour.Shoot("room-clean", Tour.Looking(venue.Room.Node.Position, distance: 26));
        }
    }

    private static void Power(Tour tour)
    {
        (Playthrough game, PowerStationVenue venue) = Open(
            tour,
            city =>
            {
                city.LineMuseum(HarbourLooks.DinosaurMuseum, Site, Facing.South, 5, 60, upgrades: []);
                return city.PowerStation(Site + (12, 0), Facing.South);
            }
        );
        using (game)
        {
            game.WalkTo(Site + (3, -5));
            // This picture has to come before AddEnergy, which ends the state it shows.
            tour.Shoot("no-power");
            game.WalkTo(venue.Post);
            venue.Station.AddEnergy(250);
            game.Play(3);
            tour.Shoot("power");
        }
    }

    /// <summary>
    /// Takes the building as it stands for level 0, then upgrades it by a direct call, without the
    /// player paying. With three entries in levelModels the pictures end in -0, -1 and -2. Each
    /// step needs currentUpgradeObject to be set, and hides it before the upgrade.
    /// </summary>
    private static void ShootLevels(Tour tour, Playthrough game, string name, Venue venue, LevelledVenue building)
    {
        tour.Shoot($"{name}-at-work");
        tour.Shoot($"{name}-0", Whole(venue));
        for (int level = 1; level < building.levelModels.Length; level++)
        {
            building.currentUpgradeObject!.Active = false;
            building.UpgradeBuilding();
            game.Play(5);
            tour.Shoot($"{name}-{level}", Whole(venue));
        }
    }

    private static CameraView Whole(Venue venue) => Tour.Looking(venue.Root.Position.WithY(2.5f), distance: 30);
}
