namespace Quillmoor.Content;

/// <summary>
/// The first city, a harbour town of brick and slate. The fountain is at the origin: the arrivals quay lies south of
/// it, the High Street and its sights north, the inn east and the harbour west. Pads are saved by their order here.
/// </summary>
public static partial class QuillmoorCity
{
    public static void Plan(CityBuilder city)
    {
        QuillmoorScenery.LayOut(city);
        city.StartAt((11.2f, -24.4f), Facing.West);
        city.OpeningCamera((8, -20), distance: 2.6f);

        MainRoad road = OpenTheGate(city);
        BuildTheMuseum(city, road);
        Venue<WorkerController> clerk = TakeOnStaff(city, road);
        LodgingVenue inn = FillTheSquare(city, clerk);
        PowerTheTown(city);
        BuildTheClockTower(city);
        GrowTheInn(city, inn);
        OpenTheSeafront(city);
        OpenTheWardrobe(city);
        BuildTheCityHall(city);
        OpenTheFerry(city);
        Offers(city);
        OwlsAdvice(city);
    }

    private static void Offers(CityBuilder city)
    {
        city.ShowFromPhase(11, city.HoverboardStation((19.8f, -13), Facing.South).Root);
        city.ShowFromPhase(14, city.MultiplierPad((-8, -13), Facing.South).Root);
        city.ShowFromPhase(18, city.MoneyOffer((-22, 0), pays: 250).Root);

        Venue costumes = city.CostumeZone((-42.5f, 0.5f), Facing.South);
        city.Pad((-42.5f, -0.6f), price: 400, opens: costumes).From(26);
    }

    private static void OwlsAdvice(CityBuilder city)
    {
        city.Mascot(0, ["key_quillmoor_owl_welcome", "key_quillmoor_owl_walk"]);
        city.Mascot(9, ["key_quillmoor_owl_staff"], delay: 2);
        city.Mascot(16, ["key_quillmoor_owl_power"], delay: 1);
        city.Mascot(22, ["key_quillmoor_owl_hotel"]);
        city.Mascot(31, ["key_quillmoor_owl_shifts"], delay: 5);
    }

    private sealed record MainRoad(RoadVenue<RegisterController> Register, RoadVenue<XrayController> Xray);
}
