namespace Quillmoor.Content;

// Phases 6 to 12: the sights of the right bank, and the trade that keeps them lit.
public static partial class ParisCity
{
    private static void BuildThePyramidAndHotel(CityBuilder city)
    {
        MuseumVenue pyramid = city.LineMuseum(
            ParisLooks.GlassPyramid,
            (-3.5f, 28),
            Facing.South,
            pays: 12,
            wage: 110,
            upgrades: [600, 1000]
        );
        city.Pad((-3.5f, 23.5f), price: 500, opens: pyramid)
            .Ends(6, "key_paris_pyramid", camera: true)
            .Clears(city.Plot((-3.5f, 33), (12, 8)).Root)
            .Clears(Garden(city, (-3.5f, 23.5f), (13, 9)));
        city.ShowFromPhase(7, pyramid.Stand.Root);

        LodgingVenue hotel = city.Lodging(ParisLooks.Hotel, (28, 28), Facing.South, pays: 24, upgrades: [700, 1300]);
        city.Pad((28, 23.5f), price: 1300, opens: hotel)
            .Ends(7, "key_paris_hotel", camera: true)
            .Clears(city.Plot((28, 33), (12, 8)).Root)
            .Clears(Garden(city, (28, 23.5f), (13, 9)));

        var cleaner = city.Cleaner(hotel, wage: 110);
        city.Pad(cleaner.PadSpot, price: 500, opens: cleaner).From(10);
    }

    private static void GrowTheTrade(CityBuilder city)
    {
        var office = city.StaffOffice((-34, -10), Facing.South, phase: 8);
        city.Pad(office.PadSpot, price: 1750, opens: office)
            .Ends(8, "key_paris_office", camera: true)
            .Clears(city.Plot((-34, -9.8f), (7.5f, 5)).Root);

        Counter coffee = city.CoffeeBar((41, 12), Facing.West);
        city.Pad(coffee.PadSpot, price: 1800, opens: coffee)
            .Ends(9, "key_paris_coffee", camera: true)
            .Clears(Garden(city, (41, 12), (8, 8)));

        PowerStationVenue power = city.PowerStation((-49, 15.5f), Facing.South);
        city.Pad(Spot.Under(power.Post.Position), price: 2000, opens: power)
            .Ends(10, "key_paris_power", camera: true)
            .Clears(city.Plot((-49, 15.5f), (7.5f, 5.5f)).Root);

        var shop = city.Shop((-39.8f, 16), Facing.South, CollectibleType.VisionPro, pays: 32);
        city.Pad((-39, 11), price: 2200, opens: shop)
            .Opens(city.Machine((-32.5f, 16), Facing.South, CollectibleType.VisionPro))
            .Ends(11, "key_paris_headsets")
            .Clears(city.Plot((-37.5f, 15.5f), (13, 5)).Root);
    }

    private static void FinishTheTower(CityBuilder city)
    {
        Spot site = (12.5f, 33);
        Node stump = city.Root.Model(IronTowerModels.Unfinished, site, Facing.South);
        stump.Obstacle(default, 12, 8);

        // The player's own camera hangs lower than the summit, and never shows it.
        VirtualCamera wholeTower = city.CameraOn(city.Root.Point("Tower view", site.Up(7)), distance: 1.5f);

        MuseumVenue tower = city.DoorMuseum(ParisLooks.IronTower, site + (0, -5), Facing.South, pays: 32, wage: 200);
        city.Pad((12.5f, 23.5f), price: 2900, opens: tower)
            .Ends(12, "key_paris_tower", camera: true)
            .Clears(stump)
            .FirstTime(_ => city.Tutorial.Run(CutIn.Through(wholeTower)))
            .Clears(Garden(city, (12.5f, 23.5f), (13, 9)));
        city.ShowFromPhase(13, tower.Stand.Root);
    }
}
