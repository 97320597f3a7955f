/*
 * Photographs services in a series of separate sandboxes, each started through Start at 20 frames
 * a second. The repair shop and the booth are shown twice, in cities 2 and 3, with the number in
 * the picture's name to keep the two apart. The planning callbacks hand venues back through
 * captured variables, which are usable only once Start has returned.
 */
namespace Quillmoor.Playtest;

/// <summary>The repair shop and the VIP booth at work, the city hall inside and out, and the landmark's unveiling.</summary>
public sealed class ServicesChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        RepairShop(tour, number: 2, Facing.South);
        RepairShop(tour, number: 3, Facing.West);
        VipBooth(tour, number: 2, Facing.South);
        VipBooth(tour, number: 3, Facing.West);
        CityHall(tour);
        Landmark(tour);
        ForSale(tour);
    }

    private static Playthrough Start(Tour tour, int number, Action<CityBuilder> plan) =>
        Playthrough.InSandbox(plan, tour.Options with { Fps = 20 }, number);

    private static void RepairShop(Tour tour, int number, Facing facing)
    {
        // Filled in by the planning callback below, which runs before the first wait reads it.
        Venue<MaintenanceAreaController> shop = null!;
        using Playthrough game = Start(tour, number, city => shop = city.RepairShop((4, 4), facing, awakeFor: 25));
        game.PlayUntil(() => shop.Controller.Pile.moneyCount > 30);
        // The moment differs by facing: 1.2 after the pile passes 30 when facing south, but only
        // 0.1 when facing west.
        game.Play(facing == Facing.South ? 1.2f : 0.1f);
        tour.Shoot($"repair-{number}");

        game.PlayUntil(() => shop.Controller.isWorkerSleep);
        game.Play(8);
        // Only the west-facing shop has the player walk up to the sleeping mechanic; the
        // south-facing picture leaves them asleep and undisturbed.
        if (facing == Facing.West)
        {
            game.WalkTo(shop.Place);
            game.Play(0.2f);
        }
        tour.Shoot($"mechanic-{number}");
    }

    private static void VipBooth(Tour tour, int number, Facing facing)
    {
        Venue<VipAreaController> booth = null!;
        using Playthrough game = Start(tour, number, city => booth = city.VipBooth((4, 4), facing));
        game.PlayUntil(() => booth.Controller.isBusy);
        game.Play(4.5f);
        tour.Shoot($"vip-{number}");

        game.PlayUntil(() => booth.Controller.isDirty);
        game.Play(1.5f);
        // As with the mechanic, the player steps in only at the west-facing booth, shortly before
        // the picture.
        if (facing == Facing.West)
        {
            game.WalkTo(booth.Place);
            game.Play(0.4f);
        }
        tour.Shoot($"headset-{number}");
    }

    private static void CityHall(Tour tour)
    {
        using Playthrough game = Start(tour, 1, city => city.CityHall((2, 8), Facing.South));
        game.Play(2);
        tour.Shoot("city-hall");
        tour.Shoot("city-hall-whole", Tour.Looking(new Vector3(2, 5, 8), distance: 34));
        game.WalkTo(new Spot(4.5f, 8));
        game.Play(1);
        tour.Shoot("chamber");
    }

    private static void Landmark(Tour tour)
    {
        using Playthrough game = Start(
            tour,
            3,
            city =>
            {
                city.Ground(Mood.Istanbul, (-40, -40), (40, 40));
                city.Road((-40, -9), (40, -3));
                city.Water((-40, -40), (40, -11));
                // The loop keeps to z = -14 and -20, inside the water, which ends at -11.
                city.Sail(Boats.Sailing, speed: 2, (-14, -14), (8, -14), (8, -20), (-14, -20));
                city.CountdownLandmark((5, 8), ClockTowerModel.Tower, size: (9, 11, 6), seconds: 12);
                // The road's middle is z = -6, and the cars go out at -7.5 and back at -4.5, one
                // lane each way.
                city.Drive(cars: 3, speed: 5, (-12, -7.5f), (12, -7.5f), (12, -4.5f), (-12, -4.5f));
                city.Balloon(height: 2, speed: 0.5f, (-7, 6), (-7, 16));
                city.MoneyBag((2, -1));
            }
        );
        game.Play(3);
        tour.Shoot("countdown");
        tour.Shoot("countdown-whole", Tour.Looking(new Vector3(0, 2, -2), distance: 46));
        // Together with the 3 already played this makes 12.6, just past the landmark's 12-second
        // countdown. Changing either wait or the countdown means adjusting the others.
        game.Play(9.6f);
        tour.Shoot("unveiled");
    }

    private static void ForSale(Tour tour)
    {
        List<Spot> pads = [];
        using Playthrough game = Start(
            tour,
            1,
            city =>
            {
                Sell(city, city.RepairShop((-9, 4), Facing.South));
                Sell(city, city.VipBooth((2, 4), Facing.South));
                Sell(city, city.CityHall((17, 0), Facing.West));
            }
        );
        game.Play(2);
        tour.Shoot("pads");
        // Exactly enough for the three pads at 50 each; another venue for sale needs another 50.
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 150);
        // Goes in the order of the Sell calls and stays 5 on each pad, to give the payment time to
        // run.
        foreach (Spot pad in pads)
        {
            game.WalkTo(pad);
            game.Play(5);
        }
        game.Play(8);
        tour.Shoot("bought", Tour.Looking(new Vector3(5, 3, 2), distance: 44));

        // Places the pad at the venue's own PadSpot and records the same spot, so that the walk
        // above ends where the pad is.
        void Sell<T>(CityBuilder city, Venue<T> venue)
            where T : Component
        {
            city.Pad(venue.PadSpot, price: 50, opens: venue);
            pads.Add(venue.PadSpot);
        }
    }
}
