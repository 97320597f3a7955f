/*
 * Lays everything that needs no purchase, before any venue is placed. Ground goes first because
 * the other steps put lawns, plazas, piers and props on top of its paving and water. The lawns are
 * measured to the venues that QuillmoorCity plans at fixed spots, so the two sets of coordinates
 * have to change together. Outskirts then closes the rim with houses, railings and hedges, and
 * Green is the shared helper for lawns with flowers.
 */
namespace Quillmoor.Content;

/// <summary>All of Quillmoor that is there from the first day: sea to the south and west, houses to the north and east.</summary>
internal static partial class QuillmoorScenery
{
    public static void LayOut(CityBuilder city)
    {
        Ground(city);
        ArrivalsQuay(city);
        Promenade(city);
        Harbour(city);
        OpenSea(city);
        MarketSquare(city);
        HighStreet(city);
        WestEnd(city);
        Outskirts(city);
    }

    private static void Ground(CityBuilder city)
    {
        city.Ground(Mood.Harbour, (-56, -40), (62, 56));
        city.Paving((-50, -27), (42, 34));
        city.Paving((-3, 34), (3, 56));
        // The crossings are x positions in line with what lies north of the road: the city hall
        // near -28, the museum at -11, the way out at 0, the clock tower at 11 and the workshop at
        // 25.
        city.Road((-47, 9), (62, 13), crossings: [-28, -11, 0, 11, 25]);
        city.Road((27, -24), (62, -20));

        city.Water((-56, -40), (62, -27));
        city.Water((-56, -40), (-50, 56));
        city.Boardwalk((-22, -28), (22, -25));
        city.Boardwalk((-9, -28), (7, -20));
        // Overlaps the two boardwalks before it, and has to win there. What is left of the second
        // one is a rim 2 wide on the west, north and east, by which the player walks round the
        // inlet.
        city.Water((-7, -28), (5, -22));
        city.Boardwalk((-50, -28), (-19, -15));
        // Cuts the harbour basin out of the boardwalk laid just before. A strip from z = -18 to
        // -15 remains along its north side, and one from x = -22 to -19 on its east.
        city.Water((-56, -40), (-22, -18));
    }

    private static void MarketSquare(CityBuilder city)
    {
        city.Plaza((-10, -8), (12, 8));
        city.Lamps((-9.3f, 7.3f), (9.3f, 7.3f), (11.3f, -7.3f));
        city.Bunting((-8, 7.6f), (-2.5f, 7.6f));
        city.Bunting((2.5f, 7.6f), (8, 7.6f));
        city.FlowerBed((-10, 3), (-8.7f, 6.4f));
        city.FlowerBed((-10, -6.4f), (-8.7f, -3));
        city.Bench((10.8f, 4), Facing.West);
        city.Bench((10.8f, -4), Facing.West);
        city.Planters((10.8f, 5.8f), (10.8f, 2.2f), (10.8f, -2.2f), (10.8f, -5.8f), (-9.3f, -7.3f));

        // Holds the inn's site. Placed at (23, 0) and facing west, its 18 of depth runs from x =
        // 14 to 32 and its 14 of width from z = -7 to 7, so a margin of at least 1 is left all
        // round.
        Green(city, (13, -8), (35, 8));
        Green(city, (-17, 2), (-11, 8));
        city.Lawn((-21, -10), (-11, -2));

        // Behind the inn the player would be lost from sight, and past the walk grid's reach.
        city.Hedge((31.5f, 6.4f), (35.5f, 6.4f));
        // The inn's walls end at z = 6 on this axis and its back at x = 32, so the pair at 6.4 and
        // -6.4 starts beside the back corners and runs east towards the houses.
        city.Hedge((31.5f, -6.4f), (35.5f, -6.4f));
        city.Bushes((-20.3f, -2.7f), (-11.7f, -2.7f));
    }

    private static void HighStreet(CityBuilder city)
    {
        // The museum at (-11, 24) takes x from -18 to -4 and z from 15 to 33, which leaves 1 on
        // every side. The lawn on the next line does the same for the clock tower at (11, 24).
        Green(city, (-19, 14), (-3, 34));
        Green(city, (3, 14), (19, 34));
        city.Lamps((-2.6f, 14.4f), (2.6f, 14.4f), (-19.5f, 14.4f), (19.5f, 14.4f), (32, 14.4f));
        city.Bunting((-2.7f, 21), (2.7f, 21));
        city.Planters((-2.4f, 26.8f), (2.4f, 26.8f));

        city.Plaza((20, 15), (41, 21));
        city.Lawn((20, 21), (41, 34));
        city.Avenue((21, 32), (39, 32), count: 6, kind: 2);
        city.Crates((40.6f, 19.6f), (40.6f, 18.5f), (39.6f, 19.8f));
        city.Barrels((40.8f, 17.2f), (20.3f, 20.2f));
        city.ParkedCar((37, 11.9f), Facing.West);
    }

    private static void WestEnd(CityBuilder city)
    {
        // Fits the taxi tour at (-31, -1), whose site runs from x = -38 to -24 and z from -10 to
        // 8: 1 to spare at the sides and none at front or back.
        Green(city, (-39, -10), (-23, 8));
        Green(city, (-49, 22), (-20, 34));
        city.Plaza((-49, 15), (-21, 22));
        city.Trees((-38.5f, 31), (-47, 31), (-42, 31.5f), (-47.5f, 26));
        city.Lamps((-36, 14.4f), (-48.5f, 14.4f), (-22, 7.5f));
        city.FlowerBed((-39, 23), (-37.4f, 28));
        city.MoneyBag((-38.2f, 20.5f));
        city.MarketStall((-22.5f, 16.2f));
        city.ParkedCar((-44, 11.9f), Facing.East);

        Green(city, (-49, -3), (-40, 8));
        // Huts are 2.4 apart and block 2.2, so a gap of 0.2 is left between them. The third, at
        // index 2, stands at x = -42.9 and reaches -41.8, still on the lawn that ends at -40.
        for (int i = 0; i < SeasideModels.BeachHuts.Length; i++)
            city.Prop(SeasideModels.BeachHuts[i], (-47.7f + 2.4f * i, 5.6f), blocks: (2.2f, 2.2f));
    }

    private static void Outskirts(CityBuilder city)
    {
        city.Houses((-50, 37), (-3, 37), Facing.South);
        // Starts at x = 3 where the row before it stops at -3, which keeps the paved way north
        // open to the eye.
        city.Houses((3, 37), (48, 37), Facing.South);
        city.Houses((45, 15), (45, 33), Facing.West);
        city.Houses((38, -10), (38, 8), Facing.West);
        // This row stands south of the inn, on the side from which the camera looks, so tall
        // houses here could come between the two.
        city.Houses((23, -13.5f), (41, -13.5f), Facing.South, low: true);

        // The ways out of town are closed where the gates and the inn would begin to hide the player.
        city.Railing((-3, 32.4f), (3, 32.4f));
        city.Railing((27.6f, -27), (27.6f, -16.5f));
        city.Railing((33, 8), (33, 14));
        city.Hedge((33, 14.2f), (42, 14.2f));
        city.Hedge((33, 7.6f), (35, 7.6f));

        city.Grove((-48, 41), (-4, 48));
        city.Grove((4, 41), (56, 48));
        city.Grove((49, 15), (56, 41));
        city.Grove((43, -18), (54, 7));
        city.Avenue((-46, 51), (-6, 52), count: 8, kind: 2);
        city.Avenue((-42, 57), (-6, 58), count: 6, kind: 1);
        city.Avenue((6, 52), (48, 51), count: 8, kind: 1);
        city.Avenue((58, 16), (76, 16), count: 4);
        city.Avenue((57, 6), (75, 6), count: 4);
        city.Avenue((60, 22), (60, 46), count: 5, kind: 2);
        city.Avenue((33, -25.5f), (58, -25.5f), count: 6);
    }

    /// <summary>A lawn with wild flowers along its edges, where nothing is built over them.</summary>
    private static void Green(CityBuilder city, Spot from, Spot to)
    {
        // Less than the margin of 1 that the venue lawns leave at the sides, so the flowers stand
        // outside the site's flat floor.
        const float Verge = 0.45f;
        const float FlowerSpacing = 1.6f;
        city.Lawn(from, to);
        (Spot near, Spot far) = (from + (Verge, Verge), to + (-Verge, -Verge));
        // Takes from as the south-west corner and to as the north-east one; swapped, the count
        // would turn negative. The cast drops the fraction: a lawn 20 deep gives 19.1 / 1.6 =
        // 11.9, so 11 flowers a side, and one less than 2.5 deep gives none.
        int flowers = (int)((far.Z - near.Z) / FlowerSpacing);
        // Only the west and east edges get flowers, this call for the west and the next for the
        // east.
        city.Meadow(near, (near.X, far.Z), flowers);
        city.Meadow((far.X, near.Z), far, flowers);
    }
}
