/*
 * Lays the ground and the props of both shores, one method for each quarter. Its coordinates
 * follow the venues: plazas run where people walk, lawns lie under and around buildings, and
 * shrubbery closes off the ground behind them. Beds, posts, carts and wares block the way, so they
 * belong at the edges, clear of pads and doors. When a venue moves, the paving, hedges and wares
 * around it have to move as well.
 */
namespace Quillmoor.Content;

internal static partial class IstanbulScenery
{
    private static void Landing(CityBuilder city)
    {
        city.Plaza((-30, -36), (WestBank, -32));
        city.Plaza((-3, -36), (WestBank, -5));
        city.Medallions((-4, -30));
        // The railing runs 0.7 south of the plazas' edge at -36, and the lantern posts stand just
        // inside it.
        city.Railing((-62, -36.7f), (5.5f, -36.7f));
        city.LanternPosts((5, -24), (5, -6), (-8, -36), (-30, -36));
        city.Prop(BazaarWares.RingCart, (-1, -35.4f), blocks: (2.2f, 1.2f));
        city.TulipBed((-20.5f, -36.2f), (-15.5f, -34.7f));
        city.TulipBed((-29, -20.5f), (-24.5f, -19));
        city.TulipBed((-2.4f, -20), (-0.9f, -16));
        city.Cats((-3, -35), (4.6f, -19), (-43.5f, -35.4f), (-42.4f, -34.8f), (-14.6f, -35.2f));
    }

    private static void Seafront(CityBuilder city)
    {
        city.Plaza((-61, -21), (-30, -18));
        // This and the next two beds of shrubs close the ground north of south-facing buildings:
        // the fish and chips counter here, then the exchange counter, then the power station with
        // the staff office.
        city.Shrubbery((-53, -26), (-44, -21));
        city.Shrubbery((-58, -11), (-49, -8));
        city.Shrubbery((-47, -11), (-29, -8));
        // The grass for the training ground, which stands close to its middle.
        city.Lawn((-62, -36), (-53, -21));
        city.Lawn((-62, -18), (-59, -8));
        city.Cypresses((-60.6f, -10), (-60.6f, -13), (-60.6f, -16));
    }

    private static void Square(CityBuilder city)
    {
        city.Plaza((-2, -5), (WestBank, 3));
        // The lawn is crossed by the path laid next, 4 wide and centred on x = -11, which leads
        // north from the square to the visitors' exit at (-11, 24).
        city.Lawn((-29, 7), (WestBank, 27));
        city.Plaza((-13, 5), (-9, 27));

        // The two beds flank the mouth of that path and leave about 1 free on either side of it.
        city.TulipBed((-18, 5.8f), (-14.2f, 7.3f));
        city.TulipBed((-8, 5.8f), (-4.2f, 7.3f));
        city.TulipBed((-13.6f, -11.5f), (-10.4f, -10));
        // The strings cross the path, so each begins and ends a little beyond its edges at -13 and
        // -9.
        city.LanternString((-13.6f, 11), (-8.7f, 11));
        city.LanternString((-13.6f, 17), (-8.7f, 17));
        city.LanternPosts((-21, 5.6f), (-1, 5.6f), (-21, -9.6f));
        city.Prop(StreetTiles.WaterKiosk, (-23.4f, 3.2f), blocks: (2.4f, 2.4f));
        city.Cypresses((-29, 23), (-29, 20));
        city.Cats((-13.2f, 7.9f), (-23, 1));
    }

    private static void Bazaar(CityBuilder city)
    {
        // These are the two streets, in front of the stalls at LowerStreet and UpperStreet, and
        // then a lane 3 wide, from -45 to -42, that joins them. The stalls face south, so each
        // street lies on the south side of its row.
        city.Plaza((-61, -8), (-23, -2));
        city.Plaza((-61, 8), (-29, 17));
        city.Plaza((-45, -2), (-42, 8));
        // The shrubs fill the backs of the lower stalls but stop at -41 and -45, which leaves the
        // lane between them open.
        city.Shrubbery((-41, 3), (-26, 6));
        city.Shrubbery((-62, 3), (-45, 6));
        // One call lays all five, three in the lower street and two in the upper, so that each
        // gets its own number and pattern.
        city.Carpets(Facing.East, (-35, -6.4f), (-43, -6.4f), (-52, -6.4f), (-37, 11.5f), (-53, 11.5f));
        city.Medallions((-45, 11));
        city.LanternString((-45.2f, 4), (-41.2f, 4));
        city.LanternString((-41, 8.2f), (-31, 8.2f));
        city.LanternString((-60, 8.2f), (-50, 8.2f));
        city.LanternString((-46, -8.4f), (-30, -8.4f));
        city.LanternString((-58, -8.4f), (-49.5f, -8.4f));
        // The first two stand in the strip between the shrubs, which end at 6, and the upper
        // street, which begins at 8. The last is midway between the upper machines at -42.4 and
        // -48.2.
        city.Wares(BazaarWares.Spices, (2.6f, 1.5f), (-33, 6.9f), (-57, 6.9f), (-27.5f, -8.8f), (-45.3f, 21.4f));
        city.Wares(BazaarWares.CarpetRack, (3.6f, 0.8f), (-37.5f, 6.8f), (-52.5f, 6.8f));
        city.Wares(BazaarWares.Jars, (1.8f, 1.2f), (-60.8f, 10), (-29.5f, 7), (-60.8f, -6), (-47.5f, 6.8f));
        city.Cats((-37, 11.4f), (-51.5f, -6.6f), (-59.4f, 9.4f));
    }

    private static void EastShore(CityBuilder city)
    {
        // The ground of the tower and the tram; the next lawn is that of the caravanserai.
        city.Lawn((EastBank, 3), (57, 27));

        city.Lawn((37, -15), (57, 3));

        // The plaza at the east end of the bridge, whose medallion lies at the bridge's own depth
        // of -1.
        city.Plaza((EastBank, -5), (37, 3));
        // This path covers the north strip of the caravanserai's lawn, in front of the tower.
        city.Plaza((37, 1), (57, 3));
        city.Medallions((30.5f, -1));
        city.Prop(BazaarWares.RingCart, (55.4f, 7), Facing.West, blocks: (2.2f, 1.2f));
        city.LanternPosts((39.6f, 4.6f), (55.5f, 4.4f));
        city.Cypresses((55.5f, 12), (55.5f, 16), (55.5f, 20), (39.5f, 21));
        city.Cats((54.6f, 5.2f), (39.4f, 7));
    }

    private static void TeaGarden(CityBuilder city)
    {
        city.Lawn((25, -16), (34, -6));
        // A lane 3 wide that leads south from the bridge's plaza, in front of the west-facing
        // caravanserai.
        city.Plaza((34, -17), (37, -5));
        city.Wares(BazaarWares.TeaTable, (1.6f, 1.6f), (27, -12), (31, -12), (31.4f, -8.6f), (27.4f, -8.4f));
        city.LanternString((25.4f, -6.4f), (33.6f, -6.4f));
        // The shrubs hide the ground behind the coffee bar and the repair shop, and the next ones
        // that behind the VIP booth. They end at 37 and 34, which keeps the lane between them
        // free.
        city.Shrubbery((37, -18), (57, -15));
        city.Shrubbery((25, -17), (34, -14));
        city.Cats((29.2f, -10.4f));
    }

    private static void EastMarket(CityBuilder city)
    {
        city.Plaza((25, -33), (48, -28));
        city.Medallions((41, -33));
        city.Railing((24.3f, -39.7f), (57, -39.7f));
        // The two beds are alike, 5 by 1.6, and the jars below stand at 39, midway in the gap from
        // 37 to 41.
        city.TulipBed((32, -39.2f), (37, -37.6f));
        city.TulipBed((41, -39.2f), (46, -37.6f));
        city.Wares(BazaarWares.Jars, (1.8f, 1.2f), (39, -38.4f));
        city.Wares(BazaarWares.TeaTable, (1.6f, 1.6f), (34, -35));
        city.LanternPosts((24.9f, -27), (24.9f, -39));
        city.Cats((25.4f, -29), (36, -36.6f));
    }
}
