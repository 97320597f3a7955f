/*
 * Fills the strait between the shores: the bridge with its anglers, the monument's island, the
 * islet with its countdown tower, and the boats, gulls and balloon. The bridge and all that
 * belongs to it are placed from MidBridge, which the monument's firework display uses too, so
 * moving it moves them together.
 */
namespace Quillmoor.Content;

internal static partial class IstanbulScenery
{
    /// <summary>Short enough to be seen by a player who goes straight through the city.</summary>
    private const float UnveilingTime = 20 * 60;

    /// <summary>
    /// Halfway between the two banks, so the bridge stays centred if either bank moves.
    /// </summary>
    public static readonly Spot MidBridge = ((WestBank + EastBank) / 2f, -1);
    private static readonly Spot Islet = (17, -18);

    private static void Bridge(CityBuilder city)
    {
        // The length of one half of the north rail, once the gap in the middle is left out. With a
        // length of 12 and a gap of 4, each rail is 4 long.
        const float Rail = (BridgeModel.Length - BridgeModel.Gap) / 2;
        Node bridge = city.Prop(BridgeModel.Mesh, MidBridge, Facing.North);
        bridge.Attach(new Floor { Size = new(BridgeModel.Length, 0, BridgeModel.Width) });
        // The south rail has no gap, so nobody can step off where the anglers stand.
        bridge.Obstacle((0, -BridgeModel.Width / 2), BridgeModel.Length, 0.4f);
        // Each half is pushed to its end of the bridge. In the same example the centres are at -4
        // and 4, so the rails cover 2 to 6 on either side and leave the middle 4 open toward the
        // island.
        foreach (int side in (int[])[-1, 1])
            bridge.Obstacle((side * (BridgeModel.Length - Rail) / 2, BridgeModel.Width / 2), Rail, 0.4f);
        city.Anglers(MidBridge + (-3.6f, -3.2f), MidBridge + (0.4f, -3.2f), MidBridge + (3.8f, -3.2f));

        // This joins the gap in the bridge's rail to the island's plaza, which begins at 7, so the
        // player can reach the monument.
        city.Boardwalk((13, 3), (17, 7));
        city.Plaza((9, 7), (21, 21));
        city.LanternPosts((9.8f, 20.2f), (20.2f, 20.2f), (20.2f, 7.8f));
        city.TulipBed((9.5f, 7.5f), (12.5f, 8.7f));
    }

    private static void Strait(CityBuilder city)
    {
        city.Boardwalk((WestBank, -33), (WestBank + 2, -27));
        city.Boat(StraitBoats.Ferry, (10.4f, -31));
        city.Prop(IsletTowerModel.Rock, Islet);
        city.CountdownLandmark(Islet, IsletTowerModel.Tower, IsletTowerModel.Size, Facing.West, UnveilingTime);
        city.Sail(StraitBoats.Ferry, speed: 2.5f, (-80, -45), (75, -47), (75, -54), (-80, -52));
        // The lanes run at x = 11 and x = 19, and the balloon below keeps between them, at 13.5 to
        // 16; move them together.
        city.Sail(Boats.Sailing, speed: 1.5f, (11, 25), (19, 25), (19, 60), (11, 60));
        // Between the lanes of that boat, and north of everywhere a player walks, so that it hides nobody.
        city.Balloon(height: 2, speed: 0.4f, (13.5f, 28), (16, 34));
        city.Sail(Boats.Sailing, speed: 1.4f, (15.5f, -27), (18.5f, -27), (18.5f, -41), (15.5f, -41));
        city.Boat(StraitBoats.Caique, (8.2f, -10), heading: 185);
        city.Boat(StraitBoats.Caique, (21.8f, -31), heading: 5);
        city.Boat(Boats.Fishing, (-48, -39.4f), heading: 90);
        city.Boat(StraitBoats.Caique, (-20, -39), heading: 275);
        city.Boat(Boats.Rowing, (42, -42), heading: 80);
        city.Gulls(over: (13, -25));
        city.Gulls(over: (-44, -40));
        city.Gulls(over: (14, 27));
    }
}
