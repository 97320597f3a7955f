namespace Quillmoor.Content;

/// <summary>
/// The last city, on both shores of a strait. Visitors land on the west shore, between the bazaar and the palace; a
/// bridge leads to the tower on the east shore, and to the monument's island. Pads are saved by their order here.
/// </summary>
public static partial class IstanbulCity
{
    public static void Plan(CityBuilder city)
    {
        IstanbulScenery.LayOut(city);
        city.StartAt((-2, -24), Facing.West);
        city.OpeningCamera((8, 3), distance: 3.5f);

        FirstLanding(city);
        FirstStall(city);
        PalaceQuarter(city);
        SecondStall(city);
        SecondLanding(city);
        MuseumEnergyCounter powerStation = PowerStation(city);
        UpperBazaar(city);
        EastShore(city);
        Services(city);
        Monument(city, powerStation);
        Counters(city);
        Stations(city);

        city.Mascot(0, ["key_istanbul_owl_welcome", "key_istanbul_owl_painter"]);
        city.Mascot(12, ["key_istanbul_owl_bridge"]);
        city.Mascot(LastPhase, ["key_istanbul_owl_island"]);
    }

    private static void Counters(CityBuilder city)
    {
        Offer(city.FishAndChipsCounter((-48.5f, -30), Facing.South), price: 900, phase: 7);
        Offer(city.ExchangeCounter((-54, -15), Facing.South), price: 1600, phase: 10);
        Offer(city.IceCreamCounter((52.5f, -35), Facing.West), price: 2400, phase: 13);
        Offer(city.CoffeeBar((41, -23), Facing.South), price: 2800, phase: 16);

        void Offer(Counter counter, int price, int phase) =>
            city.Pad(counter.PadSpot, price, opens: counter)
                .From(phase)
                .Clears(city.Plot(Spot.Under(counter.Root.Position), (7.5f, 7.5f)).Root);
    }

    private static void Stations(CityBuilder city)
    {
        city.TrainingGround((-57.5f, -29), Facing.South, phase: -1);

        city.HoverboardStation((2.2f, -21), Facing.West);
        city.MultiplierPad((2.2f, 5.6f), Facing.West);
        city.CostumeZone((28, -34), Facing.South);
        city.MoneyOffer((-58.5f, 14), pays: 1000);
        city.MoneyOffer((54, 2), pays: 2000);
        city.MoneyBag((-59.5f, -22));
    }
}
