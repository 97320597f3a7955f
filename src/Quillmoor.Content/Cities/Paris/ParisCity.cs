namespace Quillmoor.Content;

/// <summary>
/// The second city, on the two banks of a river that runs along z = 0. Visitors come through the arch on the left
/// (south) bank and cross the grand bridge to the sights on the right bank. Pads are saved by their order here.
/// </summary>
public static partial class ParisCity
{
    private const int ChainLength = 20;

    public static void Plan(CityBuilder city)
    {
        ParisScenery.LayOut(city);
        city.StartAt((-3.5f, 0), Facing.South);
        city.OpeningCamera((2, 11), distance: 3.1f);

        OpenTheArch(city);
        OpenTheBoutique(city);
        BuildThePyramidAndHotel(city);
        GrowTheTrade(city);
        FinishTheTower(city);
        OpenTheServices(city);
        LayOnOutings(city);
        LeaveByTrain(city);
        PlaceOffers(city);
        OwlsAdvice(city);
    }

    private static void PlaceOffers(CityBuilder city)
    {
        city.TrainingGround((-22, -29.5f), Facing.South, phase: -1);
        city.HoverboardStation((-13, -30), Facing.South);
        city.MultiplierPad((-1, -30), Facing.South);
        city.MoneyOffer((8.5f, -32), pays: 600);
    }

    private static void OwlsAdvice(CityBuilder city)
    {
        city.Mascot(0, ["key_paris_owl_welcome", "key_paris_owl_artist"]);
        city.Mascot(6, ["key_paris_owl_staff"]);
        city.Mascot(17, ["key_paris_owl_key"]);
        city.Mascot(ChainLength, ["key_paris_owl_train"]);
    }

    /// <summary>What a forecourt is while it is still for sale.</summary>
    private static Node Garden(CityBuilder city, Spot at, Xy size) =>
        city.Root.FlatModel(ParisStreetModels.Parterre(size), at);
}
