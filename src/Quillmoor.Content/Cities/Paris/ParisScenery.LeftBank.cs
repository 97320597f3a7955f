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

        city.Plaza((-42, -28), (-27, -24));
        city.Plaza((-27, -25), (6, -22));
        city.Plaza((6, -20), (28, -17));
        Several(city, ParisStreetModels.Flagpole, (0.5f, 0.5f), (-35, -29), (-31, -29));
        city.Lawn((-37, SouthEdge), (-27, -30));
        city.FlowerBed((-36, -32.6f), (-28, -31));

        city.Lawn((-17, SouthEdge), (3, -31));
        city.FlowerBed((-15, -33), (-9, -31.7f));
        city.FlowerBed((-5, -33), (1, -31.7f));
        city.Lamps((-27, -26), (-16.5f, -26), (-7, -26), (3, -26), (9, -16.5f), (25, -16));

        city.Prop(ParisStreetModels.PosterColumn, (-12.5f, -7.8f), blocks: (1.2f, 1.2f));
        city.Prop(ParisStreetModels.Keepsake, (-7, -28.5f), blocks: (1.8f, 1.8f));
        city.Prop(ParisStreetModels.FlowerCart, (6, -7.5f), blocks: (2.4f, 1.4f));
        city.Avenue((-21.5f, -7.7f), (-16, -7.7f), count: 2);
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
        city.Lawn((21, SouthEdge), (EastEdge - 2, -31));
        city.FlowerBed((27, -33), (35, -31.7f));
        city.Crates((42.5f, -24), (42.7f, -25.2f));
        city.Bench((42.8f, -28), Facing.West);
        city.Lamps((26, -23), (41, -23.5f));
        city.Prop(ParisStreetModels.PosterColumn, (22.5f, -29), blocks: (1.2f, 1.2f));
    }
}
