namespace Quillmoor.Content;

/// <summary>All of Istanbul that is there from the first day: the sea to the south, and the strait down the middle.</summary>
internal static partial class IstanbulScenery
{
    private const int WestBank = 6;
    private const int EastBank = 24;

    public static void LayOut(CityBuilder city)
    {
        Ground(city);
        Bridge(city);
        Strait(city);
        Landing(city);
        Seafront(city);
        Square(city);
        Bazaar(city);
        EastShore(city);
        TeaGarden(city);
        EastMarket(city);
        Outskirts(city);
    }

    private static void Ground(CityBuilder city)
    {
        city.Ground(Mood.Istanbul, (-70, -44), (82, 62));
        city.Paving((-63, -37), (57, 27));
        city.Paving((EastBank, -40), (57, -37));
        city.Water((-70, -44), (82, -40));
        city.Water((-70, 58), (82, 62));
        city.Water((79, -44), (82, 62));
        city.Water((-70, -44), (WestBank, -37));
        city.Water((WestBank, -44), (EastBank, 62));
    }

    private static void Outskirts(CityBuilder city)
    {
        for (float z = -33; z < 28; z += OldTown.WallLength)
            city.Prop(OldTown.LandWall, (-63, z), Facing.East, blocks: (OldTown.WallLength, 1.4f));
        city.Grove((-76, -34), (-65, 30));

        city.Prop(OldTown.BazaarHall, (-45.3f, 27), blocks: (16, 8));
        city.WoodenHouses((-59.5f, 26), step: (6, 0), count: 1, Facing.South);
        city.WoodenHouses((-33.5f, 26), step: (6, 0), count: 1, Facing.South);
        city.WoodenHouses((-26, 30), step: (6, 0), count: 1, Facing.South);
        city.Prop(DomedSkyline.Blue, (-11, 37), blocks: (18.5f, 18.5f));
        city.WoodenHouses((2.5f, 30), step: (0, 6), count: 5, Facing.South);
        city.Hedge((-62, 27), (WestBank, 27));
        city.Prop(Skyline.DomedHall, (-33, 42));
        city.Houses((-66, 36), (-42, 36), Facing.South);
        city.Grove((-64, 41), (-42, 52));
        city.Grove((-41, 49), (-2, 57));

        city.WoodenHouses((27.5f, 26), step: (0, 6), count: 5, Facing.West);
        city.Prop(DomedSkyline.Rosy, (41, 33));
        city.Hedge((EastBank, 22.6f), (57, 22.6f));
        city.WoodenHouses((60, -36), step: (0, 6), count: 11, Facing.West);
        city.Houses((66, -36), (66, 30), Facing.West);
        city.Prop(Skyline.DomedHall, (62, 42));
        city.Grove((52, 50), (78, 57));
        city.Grove((70, 28), (78, 50));
        city.Houses((33, 47), (51, 47), Facing.South);
        city.Grove((32, 51), (52, 57));
        city.Grove((70, -38), (78, 28));
        city.Hedge((57.4f, -40), (57.4f, -38));
    }
}
