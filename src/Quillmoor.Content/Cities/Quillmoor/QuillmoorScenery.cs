namespace Quillmoor.Content;

/// <summary>All of Quillmoor that is there from the first day: sea to the south and west, houses to the north and east.</summary>
internal static partial class QuillmoorScenery
{
    public static void LayOut(CityBuilder city)
    {
        Ground(city);
        ArrivalsQuay(city);
        Harbour(city);
        MarketSquare(city);
        HighStreet(city);
        Outskirts(city);
    }

    private static void Ground(CityBuilder city)
    {
        city.Ground(Mood.Harbour, (-56, -40), (62, 56));
        city.Paving((-50, -28), (42, 34));
        city.Road((-47, 9), (62, 13), crossings: [-28, -11, 0, 11, 25]);
        city.Road((27, -24), (62, -20));

        city.Water((-56, -40), (62, -28));
        city.Water((-56, -40), (-19, -18));
        city.Water((-56, -40), (-50, 56));
        city.Boardwalk((-19, -29), (22, -26));
        city.Boardwalk((-50, -19), (-19, -16));
        city.Boardwalk((-21, -29), (-18, -16));
    }

    private static void MarketSquare(CityBuilder city)
    {
        city.Plaza((-10, -8), (12, 8));
        city.Lamps((-9.3f, 7.3f), (9.3f, 7.3f), (-9.3f, -7.3f), (9.3f, -7.3f));
        city.Bunting((-8, 7.6f), (-2, 7.6f));
        city.Bunting((2, 7.6f), (8, 7.6f));
        city.Bench((10.8f, 4), Facing.West);
        city.Bench((10.8f, -4), Facing.West);

        city.Lawn((13, -8), (34, 8));
        city.Lawn((-21, 2), (-11, 8));
        city.Lawn((-20, -13), (-10, -5));
        city.Lawn((-39, -10), (-23, 8));
        city.Trees((-21.5f, 7), (33, 7), (33, -7));
        city.CafeTables((-20, -1.8f));
    }

    private static void HighStreet(CityBuilder city)
    {
        city.Lawn((-19, 14), (-3, 34));
        city.Lawn((3, 14), (19, 34));
        city.Lawn((20, 21), (41, 34));
        city.Lawn((-49, 20), (-20, 34));
        city.Lamps((-3.4f, 14.4f), (3.4f, 14.4f), (-19.5f, 14.4f), (19.5f, 14.4f), (-36, 14.4f), (40, 14.4f));
        city.Bunting((-2.7f, 21), (2.7f, 21));
        city.Planters((-2.4f, 26.8f), (2.4f, 26.8f));
        city.Avenue((21, 32), (39, 32), count: 6, kind: 2);
        city.Trees((-20.5f, 31), (-36, 31), (-47, 31), (-41, 32));
        city.ParkedCar((-44, 11.9f), Facing.East);
        city.ParkedCar((36, 10.1f), Facing.West);
    }

    private static void Outskirts(CityBuilder city)
    {
        city.Houses((-50, 37), (46, 37), Facing.South);
        city.Houses((45, 15), (45, 33), Facing.West);
        city.Houses((38, -10), (38, 8), Facing.West);
        city.Houses((23, -13.5f), (41, -13.5f), Facing.South);
        city.Railing((42, 8), (42, 15));
        city.Railing((30, -28), (30, -16));
        city.Grove((-48, 41), (60, 52));
        city.Grove((49, 15), (60, 41));
        city.Grove((43, -18), (58, 7));
        city.Avenue((33, -26), (58, -26), count: 7);
    }
}
