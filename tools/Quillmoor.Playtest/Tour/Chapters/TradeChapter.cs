/*
 * Photographs a street of shops, machines and a staff office in two sandbox cities, one after the
 * other. Each call to Shops owns its playthrough and disposes of it on return, before the next
 * city is built. City 2 goes on to the office and a claimed reward, which makes three pictures
 * against one for city 3.
 */
namespace Quillmoor.Playtest;

/// <summary>Shops and couriers as the later cities build them.</summary>
public sealed class TradeChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        Shops(tour, number: 2, Facing.South, CollectibleType.Iphone, CollectibleType.VisionPro);
        Shops(tour, number: 3, Facing.West, CollectibleType.Watch, CollectibleType.Macbook);
    }

    private static void Shops(Tour tour, int number, Facing facing, CollectibleType first, CollectibleType second)
    {
        Node office = null!;
        using Playthrough game = Playthrough.InSandbox(
            city =>
            {
                city.Shop(Along(-1, 8), facing, first);
                city.Machine(Along(7.5f, 8), facing, first);
                city.Shop(Along(-12, 8), facing, second);
                city.Machine(Along(-20, 8), facing, second);
                office = city.StaffOffice(Along(8, -4), facing, phase: -1).Place;
            },
            tour.Options with
            {
                Fps = 20,
                Prepare = HireCouriers,
            },
            number
        );
        game.Play(45);
        game.WalkTo(Along(2, 2));
        game.Play(1);
        tour.Shoot($"shops-{number}");
        if (number != 2)
            return;

        // The money is raised before the walk, so the player already has it on reaching the
        // office.
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 6000);
        game.WalkTo(office);
        game.Play(1.5f);
        tour.Shoot("office");
        Events.RewardClaimedEvent.Raise("25");
        game.Play(1.6f);
        tour.Shoot("new-courier");

        // Lets one layout serve both facings by swapping the axes: Along(-12, 8) is (-12, 8)
        // facing South but (8, -12) for any other facing.
        Spot Along(float street, float back) => facing == Facing.South ? new(street, back) : new(back, street);
    }

    private static void HireCouriers()
    {
        Prefs.SetString("TutorialStarted", "");
        Prefs.SetInt(nameof(UpgradeType.Employee), 4);
        Prefs.SetInt(nameof(UpgradeType.EmployeeCapacity), 2);
        Prefs.SetInt(nameof(UpgradeType.EmployeeSpeed), 5);
    }
}
