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
    }

    private static Playthrough Start(Tour tour, int number, Action<CityBuilder> plan) =>
        Playthrough.InSandbox(plan, tour.Options with { Fps = 20 }, number);

    private static void RepairShop(Tour tour, int number, Facing facing)
    {
        Venue<MaintenanceAreaController> shop = null!;
        using Playthrough game = Start(tour, number, city => shop = city.RepairShop((4, 4), facing, awakeFor: 25));
        game.PlayUntil(() => shop.Controller.Pile.moneyCount > 30);
        game.Play(facing == Facing.South ? 1.2f : 0.1f);
        tour.Shoot($"repair-{number}");

        game.PlayUntil(() => shop.Controller.isWorkerSleep);
        game.Play(8);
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
                city.CountdownLandmark((5, 8), ClockTowerModel.Tower, size: (9, 11, 6), seconds: 12);
                city.Drive(cars: 3, speed: 5, (-12, -4), (12, -4), (12, -8), (-12, -8));
                city.Balloon(height: 2, speed: 0.5f, (-7, 6), (-7, 16));
                city.MoneyBag((2, -1));
            }
        );
        game.Play(3);
        tour.Shoot("countdown");
        tour.Shoot("countdown-whole", Tour.Looking(new Vector3(0, 3, 4), distance: 40));
        game.Play(9.6f);
        tour.Shoot("unveiled");
    }
}
