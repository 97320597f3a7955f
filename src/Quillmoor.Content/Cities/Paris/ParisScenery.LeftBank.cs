namespace Quillmoor.Content;

// The boulevard from the arch to the railway station.
internal static partial class ParisScenery
{
    private static void LeftBank(CityBuilder city)
    {
        // The avenue that leads up to the arch is not part of the town: only the passage joins the two.
        city.Lawn((WestEdge, SouthEdge), (-42, -21));
        city.Road((-Outskirts, -29), (-42, -23));
        city.Hedge((WestEdge, -21), (-42, -21));
        city.Hedge((-42, SouthEdge), (-42, -30.5f));
        city.Scenery.Obstacle((-42.6f, -26), width: 0.4f, depth: 10);
        city.Avenue((-66, -31.5f), (-50, -31.5f), count: 4);
        city.FlowerBed((-48, -32.5f), (-43.5f, -30.5f));

        Boulevard(city);
        Park(city);
    }

    private static void Boulevard(CityBuilder city)
    {
        city.Plaza((-42, -28), (-30, -22));
        city.Plaza((-30, -25), (10, -22));
        Several(city, ParisStreetModels.Flagpole, (0.5f, 0.5f), (-35, -28.7f), (-31, -28.7f));
        city.Lamps((-27, -25.4f), (-17, -25.4f), (3, -25.4f), (9.2f, -16.5f), (25, -16));
        city.Bunting((-28.5f, -19), (-28.5f, -25.4f));

        city.Lawn((-23, -9), (-10, -7));
        city.Avenue((-21.5f, -7.9f), (-16, -7.9f), count: 2);
        city.Prop(ParisStreetModels.PosterColumn, (-12, -8), blocks: (1.2f, 1.2f));
        city.Lawn((2, -9), (10, -7));
        city.Bushes((3, -8), (5, -8), (7, -8), (9, -8));

        city.Lawn((WestEdge, -21), (-52, -7));
        city.Bench((-50.5f, -19.8f), Facing.North);
        city.Prop(ParisStreetModels.FlowerCart, (-26.5f, -17), Facing.West, blocks: (2.4f, 1.4f));
    }

    /// <summary>Along the near edge, so nothing in it is tall.</summary>
    private static void Park(CityBuilder city)
    {
        city.Lawn((-42, SouthEdge), (-30, -28));
        city.Lawn((-30, SouthEdge), (5, -25));
        city.FlowerBed((-36, -32.5f), (-28, -30.7f));

        city.Plaza((-10, -31), (-4, -25));
        city.Prop(ParisStreetModels.Keepsake, (-7, -28.5f), blocks: (1.8f, 1.8f));
        city.FlowerBed((-10, -33), (-4, -31.7f));
        city.Bushes((-16.5f, -32.5f), (2.5f, -32.5f), (3.8f, -31.5f), (-38.5f, -32.3f));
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
        city.Scenery.Obstacle((EastEdge - 2, -14), width: 1, depth: 12);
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
