namespace Quillmoor.Content;

// The street of boutiques, the red mill's corner, and the terraces before the sights.
internal static partial class ParisScenery
{
    private static void RightBank(CityBuilder city)
    {
        ShoppingStreet(city);
        RedMill(city);
        Terraces(city);

        Several(
            city,
            ParisStreetModels.Topiary,
            (0.7f, 0.7f),
            (4.5f, 20),
            (4.5f, 23.5f),
            (4.5f, 27),
            (20.25f, 20),
            (20.25f, 23.5f),
            (20.25f, 27)
        );
        city.Hedge((4.5f, 29), (4.5f, NorthEdge));
        city.Hedge((20.25f, 29), (20.25f, NorthEdge));
        city.Lamps((-11.3f, 18.3f), (4.3f, 18.3f));
        city.Lawn((36, 27), (EastEdge, NorthEdge));
        city.Hedge((35.5f, 27.5f), (EastEdge, 27.5f));
        city.Hedge((35.5f, 27.5f), (35.5f, NorthEdge));

        // Between the hotel and that hedge the player would be lost from sight.
        city.Hedge((33, 29.4f), (35.5f, 29.4f));
        city.Avenue((38.5f, 30.5f), (43.5f, 30.5f), count: 2);
    }

    private static void ShoppingStreet(CityBuilder city)
    {
        city.Plaza((WestEdge, 6), (-12, 9));
        city.Lawn((WestEdge, 11), (-54, 19));
        city.Trees((-56.5f, 16.5f));
        city.Bench((-56.3f, 12));
        city.Houses((WestEdge - 1, 22), (-36, 22), Facing.South);
        city.House((-33, 22), look: 1, low: true);
        city.Lawn((-30, 18), (-12, 24));

        // Hard against the backs of the machines and the boutique: a gap there lets a body in, but no path out.
        city.Hedge((-30, 17.7f), (-12.5f, 17.7f));
        city.Hedge((-12.5f, 17.7f), (-12.5f, 23.5f));
        city.Hedge((-30, 23.6f), (-12.5f, 23.6f));
        city.Avenue((-28, 21), (-23, 21), count: 2);
        city.FlowerBed((-20.5f, 20), (-14, 22.3f));
    }

    private static void RedMill(CityBuilder city)
    {
        Node mill = city.Prop(ParisSights.RedMill, (-26, 33), blocks: (6, 5));
        mill.Model(ParisSights.Sails, ParisSights.SailHub).Attach(new RotateControl { rotate = new(0, 0, 24) });
        city.Hedge((-30, 24), (-30, NorthEdge));

        Bistro(city, (-27.8f, 28.3f));
        Bistro(city, (-23.5f, 28.8f), isTaken: true);
    }

    private static void Terraces(CityBuilder city)
    {
        city.Lawn((6, 13), (16, 16));
        city.FlowerBed((7, 13.8f), (13, 15.2f));
        city.Prop(ParisStreetModels.PosterColumn, (14.7f, 14.4f), blocks: (1.2f, 1.2f));

        city.Plaza((23, 7), (36, 18));
        MerryGoRound(city, (28, 12.5f));
        Bistro(city, (33.5f, 8.3f), isTaken: true);
        Bistro(city, (33.8f, 15.5f));
        city.Lamps((36, 17), (36, 7));
        city.Bench((-11.4f, 7.5f), Facing.East);
    }

    private static void MerryGoRound(CityBuilder city, Spot at)
    {
        const float Side = 1.8f * MerryGoRoundModel.Radius;
        city.Scenery.Obstacle(at, Side, Side);
        city.Scenery.Model(MerryGoRoundModel.Mesh, at).Attach(new RotateControl { rotate = new(0, 22, 0) });
    }
}
