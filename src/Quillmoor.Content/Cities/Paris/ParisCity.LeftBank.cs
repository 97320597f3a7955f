namespace Quillmoor.Content;

// Phases 13 to 19: the services by the arch, the river boat, and the way on to Istanbul.
public static partial class ParisCity
{
    private static void OpenTheServices(CityBuilder city)
    {
        var booth = city.VipBooth((-46.5f, -11), Facing.South, pays: 30, tip: 15);
        city.Pad(booth.PadSpot, price: 2600, opens: booth)
            .Ends(13, "key_paris_vip", camera: true)
            .Clears(Garden(city, (-46.5f, -13), (10, 9)));

        Counter exchange = city.ExchangeCounter((41, 22), Facing.West);
        city.Pad(exchange.PadSpot, price: 3000, opens: exchange)
            .Ends(14, "key_paris_exchange", camera: true)
            .Clears(city.Plot((43, 22), (5, 8)).Root)
            .FirstTime(pad => pad.GiveKeyReward(1));

        var repairs = city.RepairShop((-35.3f, -12), Facing.South, pays: 14);
        city.Pad(repairs.PadSpot, price: 3200, opens: repairs)
            .Ends(15, "key_paris_repairs", camera: true)
            .Clears(Garden(city, (-35.3f, -13), (10, 9)));

        MuseumVenue boat = city.VehicleMuseum(
            ParisLooks.RiverBoat,
            ParisLooks.Cruise,
            (17, -7),
            Facing.South,
            pays: 30,
            wage: 300
        );
        city.KeyPad((17, -12), keys: 1, price: 3600, opens: boat)
            .Ends(16, "key_paris_boat", camera: true)
            .Clears(Garden(city, (17, -12), (13, 8)));
        city.ShowFromPhase(17, boat.Stand.Root);

        PileVenue bus = city.PartyBus((16, -27.3f), Facing.West, pays: 30);
        city.Pad((8.5f, -27.3f), price: 4000, opens: bus)
            .Ends(17, "key_paris_party", camera: true)
            .Clears(Garden(city, (16, -27.3f), (8, 12)));
    }

    private static void LeaveByTrain(CityBuilder city)
    {
        var lane = city.Xray((5, -12), Facing.South, slots: 5, pays: 14, role: StaffRole.SecondGuard);
        city.Pad(lane.PadSpot, price: 4400, opens: lane)
            .Opens(city.HireStand(lane.Post, price: 200, gems: 15))
            .Ends(18, "key_paris_second_xray");

        Spot platform = (32, -26.5f);
        Venue gate = city.LevelGate(platform + (5, 0), Facing.West);
        Node train = gate.Root.Model(TrainModels.Express, new Spot(37, ParisScenery.RailwayZ), Facing.West);
        train.Point("Steam", TrainModels.FunnelTop).Attach(Effects.Smoke(playing: true));
        city.Pad(
                platform,
                price: 6000,
                opens: gate,
                picture: new Sprite(() => TrainModels.Engine) { View = new(15, 240, 0) }
            )
            .Ends(19, "key_paris_train", camera: true);
    }
}
