namespace Quillmoor.Content;

internal static partial class IstanbulScenery
{
    private static void Landing(CityBuilder city)
    {
        city.Plaza((-8, -36), (WestBank, -24));
        city.Railing((-62, -36.7f), (5.5f, -36.7f));
        city.LanternPosts((5, -24), (5, -6));
        city.Prop(BazaarWares.RingCart, (-5, -35.2f), blocks: (2.2f, 1.2f));
        city.TulipBed((-20, -36), (-16, -34.6f));
        city.TulipBed((-31, -36), (-27, -34.6f));
        city.Cats((-3, -35), (4.6f, -19), (-43.5f, -35.4f), (-42.4f, -34.8f));
    }

    private static void Square(CityBuilder city)
    {
        city.Plaza((-1, -5), (WestBank, 3));
        city.Plaza((-13, 6), (-9, 27));
        city.TulipBed((-19, 6), (-14, 7.4f));
        city.TulipBed((-8.5f, 6), (-4, 7.4f));
        city.TulipBed((-23, -1), (-21.4f, 4));
        city.TulipBed((-13.6f, -11.4f), (-10, -10.2f));
        city.LanternString((-13.6f, 11), (-9, 11));
        city.LanternString((-13.6f, 17), (-9, 17));
        city.LanternPosts((-21, 5.6f), (-1, 5.6f), (-21, -9.6f));
        city.Cypresses((-29, 23), (-29, 20), (-29, 17));
        city.Cats((-13.2f, 7.6f), (-22, -2));
    }

    private static void Bazaar(CityBuilder city)
    {
        city.Plaza((-61, -8), (-25, -2));
        city.Plaza((-61, 7), (-29, 17));
        city.Plaza((-45, -2), (-42, 7));
        city.Carpets(Facing.East, (-36, -6.6f), (-44, -6.6f), (-52, -6.6f), (-37, 11.5f), (-53, 11.5f));
        city.Fountain((-45, 9.5f));
        city.LanternString((-44.8f, 3), (-41.6f, 3));
        city.LanternString((-41, 8), (-31, 8));
        city.LanternString((-60, 8), (-50, 8));
        city.LanternString((-40, -8.4f), (-29, -8.4f));
        city.LanternString((-60, -8.4f), (-48, -8.4f));
        city.Wares(BazaarWares.Spices, (2.6f, 1.5f), (-33, 6.4f), (-57, 6.4f), (-27.5f, -8.8f), (-45.3f, 21.4f));
        city.Wares(BazaarWares.CarpetRack, (3.6f, 0.8f), (-37.5f, 6.4f), (-52.5f, 6.4f));
        city.Wares(BazaarWares.Jars, (1.8f, 1.2f), (-60.6f, 12), (-29.5f, 9.5f), (-60.6f, -6), (-48.8f, -10));
        city.Cats((-37, 11.4f), (-50, -6.2f), (-59.4f, 11));
        city.Cypresses((-61, -11), (-61, -15), (-61, -19));
    }

    private static void EastShore(CityBuilder city)
    {
        city.Plaza((EastBank, -5), (38, 3));
        city.Plaza((38, 0), (57, 4));
        city.Lawn((25, -15), (37, -7));
        city.Railing((24.3f, -39.7f), (57, -39.7f));
        city.Wares(BazaarWares.TeaTable, (1.6f, 1.6f), (27, -12.6f), (31, -12.8f), (30.8f, -9), (27, -8.8f));
        city.TulipBed((33.4f, -14.4f), (36.4f, -12.6f));
        city.LanternString((25.4f, -6.4f), (36.6f, -6.4f));
        city.LanternPosts((24.9f, -17), (24.9f, -27), (39.6f, 3.6f), (55.5f, 3.2f));
        city.Prop(BazaarWares.RingCart, (55.4f, 7), Facing.West, blocks: (2.2f, 1.2f));
        city.Cypresses((55.5f, 12), (55.5f, 16), (55.5f, 20), (39.5f, 21));
        city.Cats((29, -10.8f), (54.6f, 5), (25, -29));
    }
}
