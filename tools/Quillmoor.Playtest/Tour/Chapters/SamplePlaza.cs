/*
 * Lays out a small town by the water from fixed coordinates. LayOut hides the builder's own lawn,
 * then puts down the ground, the street, the square and the waterfront; only the ground takes the
 * mood directly. The parts share one set of coordinates, so moving an area in Ground means moving
 * what stands on it in the other methods.
 */
namespace Quillmoor.Playtest;

/// <summary>A corner of a town that uses all of the scenery, for judging it in each mood.</summary>
internal static class SamplePlaza
{
    public static void LayOut(CityBuilder city, Mood mood)
    {
        // Single throws unless the root has exactly one child named Lawn.
        city.Root.Children.Single(child => child.Name == "Lawn").Active = false;
        Ground(city, mood);
        Street(city);
        Square(city);
        Waterfront(city);
    }

    private static void Ground(CityBuilder city, Mood mood)
    {
        city.Ground(mood, (-48, -32), (48, 48));
        city.Paving((-48, -8), (48, 24));
        city.Plaza((-6, -4), (10, 10));
        city.Lawn((-20, -2), (-8, 9));
        city.Lawn((13, -4), (28, 9));
        city.Road((-48, 12), (48, 18), crossings: 2);
        // The water ends at z = -8, where the paving begins, and the railing in Waterfront runs
        // along that line.
        city.Water((-48, -32), (48, -8));
        city.Boardwalk((4, -16), (7, -8));
    }

    private static void Street(CityBuilder city)
    {
        city.Houses((-30, 24), (30, 24), Facing.South);
        city.Houses((31, -6), (31, 10), Facing.West, low: true);
        city.Grove((-40, 29), (28, 40));
        city.Prop(Skyline.DomedHall, (41, 28));
        city.Lamps((-10, 11), (-2, 11), (6, 11), (14, 11));
        city.Bunting((-2, 10), (10, 10));
        // The road spans z = 12 to 18, so its middle is 15. The cars stand 1.8 to either side, at
        // 16.8 and 13.2, facing opposite ways.
        city.ParkedCar((-8, 16.8f), Facing.West);
        city.ParkedCar((11, 13.2f), Facing.East);
    }

    private static void Square(CityBuilder city)
    {
        city.Fountain((4, 4));
        city.Bench((-3, 9));
        city.Bench((11.5f, 2), Facing.West);
        city.Planters((-5, 9), (11.5f, -1));
        city.CafeTables((-4, 4));
        city.MarketStall((8, 8), Facing.South);
        city.Trees((-11, 6), (-16, 3), (16, 6), (20, 7), (25, 4));
        city.Bushes((-9.5f, 7.5f), (14.5f, 3));
        city.FlowerBed((-12, -1), (-9, 1));
        city.Meadow((-19, 1), (-9, 8));
        city.Hedge((-19, 8.2f), (-12, 8.2f));
        city.Fence((14, 8.3f), (27, 8.3f));
        city.Plot((19, 0), (7, 6));
    }

    private static void Waterfront(CityBuilder city)
    {
        // Stops at x = 3 to leave the boardwalk, which starts at x = 4, open to the square.
        city.Railing((-16, -8), (3, -8));
        city.Barrels((8.5f, -6.8f), (9.5f, -6.5f));
        city.Crates((11, -6.6f));
        city.Bollards((13, -7.9f), (16, -7.9f), (19, -7.9f));
        city.Prop(Skyline.Lighthouse, (24, -13), blocks: (4, 4));
        city.Boat(Boats.Ducks, (14, -11), heading: 250);
        city.Gulls((6, -10));
        city.Boat(Boats.Fishing, (9.5f, -12));
        city.Boat(Boats.Sailing, (0, -13), heading: 110);
        city.Boat(Boats.Rowing, (-6, -10.5f), heading: 100);
    }
}
