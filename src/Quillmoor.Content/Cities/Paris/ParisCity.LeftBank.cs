namespace Quillmoor.Content;

// Phases 13 to 19: the services, the outings, and the way on to Istanbul.
public static partial class ParisCity
{
    private static void OpenTheServices(CityBuilder city)
    {
        // One guard lets in too few visitors for two museums, so the second lane follows the tower at once.
        var lane = city.Xray((5, -12), Facing.South, slots: 5, pays: 16, role: StaffRole.SecondGuard);
        city.Pad(lane.PadSpot, price: 3300, opens: lane)
            .Opens(city.HireStand(lane.Post, price: 150, gems: 15))
            .Ends(13, "key_paris_second_xray")
            .Clears(Garden(city, (4.5f, -15), (8, 9)));

        var booth = city.VipBooth((-16.8f, 32), Facing.South, pays: 60, tip: 30);
        city.Pad(booth.PadSpot, price: 4000, opens: booth)
            .Ends(14, "key_paris_vip", camera: true)
            .Clears(Garden(city, (-16.8f, 30), (10, 10)));

        Counter exchange = city.ExchangeCounter((41, 22), Facing.West);
        city.Pad(exchange.PadSpot, price: 4200, opens: exchange)
            .Ends(15, "key_paris_exchange", camera: true)
            .Clears(Garden(city, (41, 22), (8, 8)))
            .FirstTime(pad => pad.GiveKeyReward(1));

        var repairs = city.RepairShop((-53, -11.5f), Facing.South, pays: 18);
        city.Pad(repairs.PadSpot, price: 4300, opens: repairs)
            .Ends(16, "key_paris_repairs", camera: true)
            .Clears(Garden(city, (-53, -12.5f), (10, 10)));
    }

    private static void LayOnOutings(CityBuilder city)
    {
        MuseumVenue boat = city.VehicleMuseum(
            ParisLooks.RiverBoat,
            ParisLooks.Cruise,
            (17, -7),
            Facing.South,
            pays: 50,
            wage: 260
        );
        city.KeyPad((17, -12), keys: 1, price: 5600, opens: boat)
            .Ends(17, "key_paris_boat", camera: true)
            .Clears(Garden(city, (17, -12), (13, 8)));
        city.ShowFromPhase(18, boat.Stand.Root);

        PileVenue bus = city.PartyBus((16, -27.3f), Facing.West, pays: 40);
        city.Pad((8.5f, -27.3f), price: 6300, opens: bus)
            .Ends(18, "key_paris_party", camera: true)
            .Clears(Garden(city, (16, -27.3f), (8, 12)));
    }

    private static void LeaveByTrain(CityBuilder city)
    {
        Venue gate = city.LevelGate((36.5f, -26.5f), Facing.West);
        Node train = gate.Root.Model(TrainModels.Express, new Spot(37, ParisScenery.RailwayZ), Facing.West);
        train.Point("Steam", TrainModels.FunnelTop).Attach(Effects.Smoke(playing: true));

        var picture = new Sprite(() => TrainModels.Engine) { View = new(15, 240, 0) };
        city.Pad((31.5f, -26), price: 7000, opens: gate, picture).Ends(19, "key_paris_train", camera: true);
    }
}
