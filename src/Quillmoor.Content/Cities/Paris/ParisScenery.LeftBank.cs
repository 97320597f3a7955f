namespace Quillmoor.Content;

// The boulevard from the arch to the railway station.
internal static partial class ParisScenery
{
    private static void LeftBank(CityBuilder city)
    {
        Boulevard(city);
        Park(city);
    }

    private static void Boulevard(CityBuilder city)
    {
        city.Plaza((-46, -21), (-40, -11));
        city.Plaza((7, -20), (27, -17));
        city.Road((-Outskirts, -25), (5, -21), crossings: [-43, -13, 2]);
        city.Bollards((WestEdge, -22), (WestEdge, -23), (WestEdge, -24));
        city.Scenery.Obstacle((WestEdge, -23), width: 0.6f, depth: 6);
        city.ParkedCar((-52, -23.8f), Facing.East);
        city.ParkedCar((-35, -23.8f), Facing.East);
        Several(city, ParisStreetModels.Flagpole, (0.5f, 0.5f), (-46.6f, -19.8f), (-39.4f, -19.8f));
        Several(city, ParisStreetModels.Topiary, (0.7f, 0.7f), (12, -20.6f), (15, -20.6f), (18, -20.6f), (21, -20.6f));
        Bistro(city, (27.8f, -13.5f), isTaken: true);
        city.Lamps((-27, -25.4f), (-17, -25.4f), (3, -25.4f), (9.2f, -16.5f), (25, -16));
        city.Bunting((-28.5f, -20.5f), (-28.5f, -25.5f));

        city.Lawn((-23, -9), (-10, -7));
        city.Avenue((-21.5f, -7.9f), (-16, -7.9f), count: 2);
        city.Prop(ParisStreetModels.PosterColumn, (-12, -8), blocks: (1.2f, 1.2f));
        city.Lawn((2, -9), (10, -7));
        city.Bushes((3, -8), (5, -8), (7, -8), (9, -8));

        city.Prop(ParisStreetModels.FlowerCart, (-36, -19.7f), blocks: (2.4f, 1.4f));
    }

    /// <summary>Along the near edge, so its trees stand well back from the boulevard.</summary>
    private static void Park(CityBuilder city)
    {
        city.Lawn((WestEdge, SouthEdge), (5, -25));
        city.Avenue((-57, -30.5f), (-34, -30.5f), count: 6);

        city.Plaza((-10, -31), (-4, -25));
        city.Prop(ParisStreetModels.Keepsake, (-7, -28.5f), blocks: (1.8f, 1.8f));
        city.FlowerBed((-10, -33), (-4, -31.7f));
        city.Bushes((-16.5f, -32.5f), (2.5f, -32.5f), (3.8f, -31.5f));
        city.Meadow((-17, -33), (-11, -26));
        city.Meadow((-3, -33), (4, -26));
        city.Gulls(over: (-7, -26));
    }

    private static void Railway(CityBuilder city)
    {
        const int Buffers = 29;
        city.Prop(TrainModels.Station, (36.5f, -15), blocks: (13, 7));
        city.Prop(TrainModels.Buffers, (Buffers, RailwayZ), Facing.East, blocks: (2.4f, 1));
        for (float x = Buffers + TrainModels.TrackLength / 2; x < Outskirts; x += TrainModels.TrackLength)
            city.Prop(TrainModels.Track, (x, RailwayZ), Facing.East, blocks: (4, TrainModels.TrackLength));

        city.Plaza((26, -30), (EastEdge - 2, -23));
        city.Houses((EastEdge + 1, SouthEdge), (EastEdge + 1, -23), Facing.West, low: true);

        // Behind the station the player would be lost from sight.
        city.Lawn((32, -12), (EastEdge + 10, -10));
        city.Hedge((31, -11.5f), (31, -9));

        city.Lawn((21, SouthEdge), (EastEdge - 2, -30));
        city.Lawn((21, -30), (26, -24));
        city.FlowerBed((27, -32.7f), (35, -31.2f));
        city.Meadow((21.5f, -33), (26, -25));
        Bistro(city, (41.5f, -31.8f));
        city.Crates((42.5f, -24), (42.7f, -25.2f));
        city.Bench((42.8f, -28), Facing.West);
        city.Lamps((26, -23), (41, -23.5f));
        city.Prop(ParisStreetModels.PosterColumn, (22.5f, -29), blocks: (1.2f, 1.2f));
    }
}
