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
        city.Grove((35, 28), (EastEdge, NorthEdge));
    }

    private static void ShoppingStreet(CityBuilder city)
    {
        city.Plaza((WestEdge, 6), (-12, 9));
        city.Houses((WestEdge, 22), (-30, 22), Facing.South);
        city.Lawn((-30, 18), (-12, 24));
        city.Hedge((-30, 18.6f), (-12.5f, 18.6f));
        city.Hedge((-12.5f, 18.6f), (-12.5f, 23.5f));
        city.Hedge((-30, 23.6f), (-12.5f, 23.6f));
        city.Avenue((-28, 21), (-23, 21), count: 2);
        city.FlowerBed((-20.5f, 20), (-14, 22.3f));
    }

    private static void RedMill(CityBuilder city)
    {
        Node mill = city.Prop(ParisSights.RedMill, (-26, 33), blocks: (6, 5));
        mill.Model(ParisSights.Sails, ParisSights.SailHub).Attach(new RotateControl { rotate = new(0, 0, 24) });
        city.Hedge((-30, 24), (-30, NorthEdge));
        city.Hedge((-29.5f, 35.8f), (-10, 35.8f));
        Several(city, ParisStreetModels.BistroTable, (2.2f, 1), (-27.5f, 28), (-23.5f, 28.5f));
    }

    private static void Terraces(CityBuilder city)
    {
        city.Plaza((23, 7), (36, 18));

        Several(city, ParisStreetModels.BistroTable, (2.2f, 1), (33, 8.5f), (33, 16.3f));
        city.Prop(ParisStreetModels.PosterColumn, (15.5f, 14), blocks: (1.2f, 1.2f));
        city.Prop(ParisStreetModels.FlowerCart, (11, 15), blocks: (2.4f, 1.4f));
        city.Lamps((36, 17), (36, 7));
    }
}
