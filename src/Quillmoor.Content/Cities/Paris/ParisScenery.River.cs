namespace Quillmoor.Content;

// The river, its three bridges, its quays and the cathedral's island.
internal static partial class ParisScenery
{
    private const int LeftQuay = -6;
    private const int RightQuay = 4;

    private static void River(CityBuilder city)
    {
        city.Water((-Outskirts, LeftQuay), (Outskirts, RightQuay));
        Bridge(city, west: -29, east: -24, isGrand: false);
        Bridge(city, west: -7, east: 0, isGrand: true);
        Bridge(city, west: 25, east: 30, isGrand: false);
        Island(city);

        city.Boat(RiverBoatModels.Barges[0], (-17, 2.1f), heading: 90);
        city.Boat(RiverBoatModels.Barges[1], (-36, 2.1f), heading: 270);
        city.Boat(RiverBoatModels.Barges[2], (-47, 2.1f), heading: 90);
        city.Sail(Boats.Ducks, speed: 0.7f, (-10, -0.5f), (-21, -0.5f), (-21, -3), (-10, -3));
        city.Sail(Boats.Rowing, speed: 1.2f, (-33, -0.5f), (-60, -0.5f), (-60, -3.2f), (-33, -3.2f));
        city.Boat(Boats.Ducks, (2.5f, 1.8f), heading: 130);
        city.Gulls(over: (-16, -1));
        city.Gulls(over: (20, 1));

        Several(
            city,
            ParisStreetModels.BookStall,
            (2.4f, 0.9f),
            (-50, 5),
            (-42, 5),
            (-33, 5),
            (-20, 5),
            (-17.3f, 5),
            (-14.6f, 5)
        );
        city.Railing((1, RightQuay + 0.1f), (24, RightQuay + 0.1f));
        city.Railing((-23, LeftQuay - 0.1f), (-8, LeftQuay - 0.1f));
        city.Railing((1, LeftQuay - 0.1f), (10, LeftQuay - 0.1f));
        city.Lamps((-46, 5), (-37.5f, 5), (-11.5f, 5), (6, 5), (15, 5), (22.5f, 5));
    }

    private static void Bridge(CityBuilder city, int west, int east, bool isGrand)
    {
        const int Length = RightQuay - LeftQuay;
        city.Plaza((west, LeftQuay), (east, RightQuay));
        Spot middle = ((west + east) / 2f, LeftQuay + Length / 2f);
        Node bridge = city.Prop(BridgeModels.Stone(east - west, Length, isGrand), middle);
        foreach (int side in (int[])[-1, 1])
            bridge.Obstacle((side * (east - west) / 2f, 0), width: 0.6f, depth: Length + 0.8f);
    }

    private static void Island(CityBuilder city)
    {
        city.Water((31, LeftQuay - 3), (Outskirts, RightQuay + 2));
        city.Lawn((33, -6), (54, 3));
        city.Paving((33, -6), (36, 3));
        city.Prop(ParisSights.Cathedral, (42, -1.5f), Facing.West);
        city.Avenue((51.5f, -4), (51.5f, 1), count: 2);
    }
}
