/*
 * Builds the cathedral, the mill with its separate sails, and three blocks of flats, each on first
 * use and then kept in its property. The private builders start a MeshBuilder, lay parts from the
 * ground up and finish with Build, leaning on ParisKit for storeys, roofs and chimneys.
 * BuildCathedral hands its towers to BellTower and its round window to RoseWindow, which draw into
 * the same kit. The sails are modelled around the origin, and SailHub is the point on the mill
 * where that origin belongs.
 */
using static Quillmoor.Content.Palette;
using static Quillmoor.Content.ParisKit;

namespace Quillmoor.Content;

/// <summary>The sights that nobody visits, and the blocks of flats between them.</summary>
public static class ParisSights
{
    public const float BlockWidth = 14;
    public const float BlockDepth = 8;

    /// <summary>7 wide, 14 deep and 9 tall.</summary>
    public static Mesh Cathedral => field ??= BuildCathedral();

    /// <summary>A cabaret, 6 square, without its sails.</summary>
    public static Mesh RedMill => field ??= BuildRedMill();
    public static Mesh Sails => field ??= BuildSails();
    /// <summary>
    /// The mill's axle ends here. Sails 2.3 long reach down to 2.6, just above the flat roof at
    /// 2.47, so a lower hub or longer sails would cut into it.
    /// </summary>
    public static Vector3 SailHub => new(0, 4.9f, 1.9f);

    /// <summary>Far cheaper than a row of town houses, for the streets that are only seen from afar.</summary>
    public static Mesh[] Blocks =>
        field ??= [
            Block(Limestone, Wine, floors: 2),
            Block(Color.Hex(0xFFD9C9), CastIron, floors: 1),
            Block(Cream, Teal, floors: 2),
        ];

    private static Mesh Block(Color wall, Color shops, int floors)
    {
        const float Street = 2.8f;
        // Walls stand 0.3 inside the block on each side, which leaves room for balconies that
        // stick out by 0.25.
        Xy plan = (BlockWidth - 0.6f, BlockDepth - 0.6f);
        // Two floors give 2.8 + 2 * 2.3 = 7.4. The roof starts here, and the chimneys start 1.6
        // higher, where the steep slope ends, so the shallow cap hides their feet.
        float eaves = Street + floors * FloorHeight;
        var kit = new MeshBuilder("Block of flats");
        return kit.Storey(default, (plan.X, Street, plan.Y), wall.Darker(0.04f))
            .OnEachWall(
                plan,
                width =>
                    kit.Row(
                        (int)(width / 3.2f),
                        3.2f,
                        _ =>
                            kit.Panel((0, 1.1f, 0.02f), (2.7f, 2.2f), shops)
                                .Row(2, 1.2f, _ => kit.Panel((0, 1.2f, 0.04f), (1, 1.4f), Pane))
                                .Box(
                                    (0, 2.25f, 0.3f),
                                    (2.9f, 0.08f, 0.8f),
                                    shops.Lighter(0.15f),
                                    bevel: 0,
                                    turn: (25, 0, 0)
                                )
                    )
            )
            .Apartments((0, Street, 0), plan, floors, wall, bay: 2.1f)
            .Mansard((0, eaves, 0), (plan.X, 1.6f, plan.Y), bay: 3)
            .Row(3, 4.2f, _ => kit.ChimneyPots((0, eaves + 1.6f, -1)))
            .Build();
    }

    private static Mesh BuildCathedral()
    {
        var kit = new MeshBuilder("Cathedral");
        // The roof's length is given as its x and turned a quarter to run along z. Four windows
        // and five buttresses share a step of 2.2, so the windows at 1.1 and 3.3 either way fall
        // between buttresses at 0, 2.2 and 4.4.
        kit.Walls((0, 0, -1.5f), (4.6f, 4.4f, 10.5f), Limestone)
            .GableRoof((0, 4.4f, -1.5f), (10.5f, 2, 4.6f), Zinc, Limestone, overhang: 0.15f, turn: (0, 90, 0))
            .Cone((0, 6, -2), 0.55f, 4, Zinc.Darker(0.15f), 6)
            .OnSides(
                4.6f,
                -1.7f,
                _ =>
                    kit.Row(4, 2.2f, _ => kit.ArchedWindow((0, 1.4f, 0), (1.1f, 2.4f), Carving))
                        .Row(
                            5,
                            2.2f,
                            _ =>
                                kit.Block((0, 0, 1.1f), (0.4f, 2.6f, 0.5f), Carving, bevel: 0)
                                    .Cone((0, 2.6f, 1.1f), 0.3f, 0.8f, Limestone, 4)
                                    .Beam((0, 2.2f, 1.1f), (0, 3.9f, 0), 0.25f, Carving)
                        )
            );

        using (kit.At((0, 0, 5.2f)))
        {
            kit.Walls(default, (7, 2.8f, 2.8f), Limestone)
                .Storey((0, 2.8f, 0), (7, 2.9f, 2.8f), Limestone)
                .Row(2, 4.5f, BellTower);
            using MeshBuilder.Scope front = kit.At((0, 0, 1.4f));
            // The inner scope moved forward by 1.4, half the depth of the front, so z = 0 is now
            // its face.
            kit.Row(3, 2.25f, _ => kit.Door(default, (1.7f, 2.4f), DarkWood, Carving))
                .Row(2, 4.6f, _ => kit.ArchedWindow((0, 3.2f, 0), (1.1f, 1.9f), Carving));
            RoseWindow(kit, (0, 4.15f, 0));
        }
        return kit.Build();
    }

    /// <summary>
    /// Row calls this once for each tower, with the kit already moved sideways. The base at 5.7 is
    /// the sum of the two storeys below, 2.8 and 2.9. Each quarter turn draws one side and one
    /// corner spire.
    /// </summary>
    private static void BellTower(MeshBuilder kit)
    {
        using MeshBuilder.Scope scope = kit.At((0, 5.7f, 0));
        kit.Storey(default, (2.4f, 3, 2.4f), Limestone)
            .Around(
                4,
                _ =>
                    kit.Row(2, 0.95f, _ => kit.Shape((0, 0.4f, 1.22f), Outlines.Arch(0.55f, 2.1f, 4), Slate))
                        .Cone((1.1f, 3, 1.1f), 0.22f, 0.55f, Carving, 4)
            );
    }

    private static void RoseWindow(MeshBuilder kit, Xyz at)
    {
        Color[] petals = [Pink, Glass, Lilac];
        using MeshBuilder.Scope scope = kit.At(at);
        // The stone disc is centred and 0.2 thick, so its front is at 0.1 and the flat shapes must
        // start beyond that to be seen.
        kit.Extrude(default, Outlines.Circle(1.2f), 0.2f, Carving)
            .Shape((0, 0, 0.11f), Outlines.Circle(1.05f), Navy)
            .Shape((0, 0, 0.12f), Outlines.Circle(0.32f, 8), Sunflower);
        // Nine petals take 40 degrees each, and three colours go into nine evenly, so the last
        // petal differs from the first. Centres are about 0.49 apart and petals 0.44 wide, so
        // shapes at the same depth do not overlap.
        for (int i = 0; i < 9; i++)
            kit.Shape(
                (0, 0, 0.12f),
                Outlines.Circle(0.22f, 6).Moved(Xy.Polar(0.72f, 40 * i)),
                petals[i % petals.Length]
            );
    }

    private static Mesh BuildRedMill()
    {
        var kit = new MeshBuilder("Red mill");
        return kit.Walls(default, (6, 2.4f, 5), Wine, Gold)
            .Block((0, 2.42f, 0), (5.6f, 0.05f, 4.6f), Zinc, bevel: 0)
            .Door((0, 0, 2.5f), (1.6f, 2.1f), Ink, Gold)
            .Row(2, 3.8f, _ => kit.Signboard((0, 1.3f, 2.5f), (1.4f, 1.4f), Cream, Emblems.Heart()))
            .OnEachWall(
                (6, 5),
                width => kit.Row((int)(width / 0.6f), 0.6f, _ => kit.Sphere((0, 2.32f, 0.12f), 0.11f, Lamplight, 4))
            )
            .OnSides(6, 0, _ => kit.Row(2, 2.2f, _ => kit.RoundWindow((0, 1.3f, 0), 0.55f, Gold)))
            .Cylinder((0, 2.4f, 0), 1.6f, 2.7f, Red, top: 1.2f)
            .Cone((0, 5.1f, 0), 1.5f, 1.4f, Wine)
            .Rod((0, SailHub.Y, 0), SailHub, 0.16f, Ink)
            .Build();
    }

    private static Mesh BuildSails()
    {
        MeshBuilder kit = new MeshBuilder("Sails", onGround: false).Sphere(default, 0.28f, Gold, 7);
        for (int sail = 0; sail < 4; sail++)
        {
            using MeshBuilder.Scope scope = kit.At(default, turn: (0, 0, 90 * sail));
            // The cloth lies on one side of its spar only, so the four turned copies follow each
            // other round like a pinwheel.
            kit.Beam(default, (0, 2.3f, 0), 0.14f, Wine)
                .Block((0.35f, 0.55f, 0), (0.65f, 1.7f, 0.05f), Cream, bevel: 0);
            // Gives five battens, at 0.55, 0.97, 1.39, 1.81 and 2.23. They are thicker than the
            // cloth, so they show on both faces.
            for (float y = 0.55f; y < 2.3f; y += 0.42f)
                kit.Box((0.35f, y, 0), (0.72f, 0.07f, 0.1f), Wine, bevel: 0);
        }
        return kit.Build();
    }
}
