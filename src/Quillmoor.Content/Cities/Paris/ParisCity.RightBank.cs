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
            pays: 14,
            wage: 200,
            upgrades: [900, 2400]
        );
        city.Pad((-3.5f, 23.5f), price: 300, opens: pyramid)
            .Ends(6, "key_paris_pyramid", camera: true)
            .Clears(city.Plot((-3.5f, 33), (12, 8)).Root)
            .Clears(Garden(city, (-3.5f, 23.5f), (13, 9)));
        city.ShowFromPhase(7, pyramid.Stand.Root);

        LodgingVenue hotel = city.Lodging(ParisLooks.Hotel, (28, 28), Facing.South, pays: 18, upgrades: [1200, 3000]);
        city.Pad((28, 23.5f), price: 700, opens: hotel)
            .Ends(7, "key_paris_hotel", camera: true)
            .Clears(city.Plot((28, 33), (12, 8)).Root)
            .Clears(Garden(city, (28, 23.5f), (13, 9)));

        var cleaner = city.Cleaner(hotel, wage: 150);
        city.Pad(cleaner.PadSpot, price: 600, opens: cleaner).From(10);
    }

    private static void GrowTheTrade(CityBuilder city)
    {
        var office = city.StaffOffice((-17, 32), Facing.South, phase: 8);
        city.Pad(office.PadSpot, price: 900, opens: office)
            .Ends(8, "key_paris_office", camera: true)
            .Clears(city.Plot((-17, 32.5f), (8, 5)).Root);

        Counter coffee = city.CoffeeBar((41, 12), Facing.West);
        city.Pad(coffee.PadSpot, price: 1200, opens: coffee)
            .Ends(9, "key_paris_coffee", camera: true)
            .Clears(city.Plot((43, 12), (5, 8)).Root);

        PowerStationVenue power = city.PowerStation((-49, 15.5f), Facing.South);
        city.Pad(Spot.Under(power.Post.Position), price: 1400, opens: power)
            .Ends(10, "key_paris_power", camera: true)
            .Clears(city.Plot((-49, 15.5f), (7.5f, 5.5f)).Root);

        var shop = city.Shop((-39.8f, 16), Facing.South, CollectibleType.VisionPro, pays: 28);
        city.Pad((-39, 11), price: 1600, opens: shop)
            .Opens(city.Machine((-32.5f, 16), Facing.South, CollectibleType.VisionPro))
            .Ends(11, "key_paris_headsets")
            .Clears(city.Plot((-37.5f, 15.5f), (13, 5)).Root);
    }

    private static void FinishTheTower(CityBuilder city)
    {
        Spot site = (12.5f, 33);
        Node stump = city.Root.Model(IronTowerModels.Unfinished, site, Facing.South);
        stump.Obstacle(default, 12, 8);

        MuseumVenue tower = city.DoorMuseum(ParisLooks.IronTower, site + (0, -5), Facing.South, pays: 24, wage: 260);
        city.Pad((12.5f, 23.5f), price: 2200, opens: tower)
            .Ends(12, "key_paris_tower", camera: true)
            .Clears(stump)
            .Clears(Garden(city, (12.5f, 23.5f), (13, 9)));
        city.ShowFromPhase(13, tower.Stand.Root);
    }
}
