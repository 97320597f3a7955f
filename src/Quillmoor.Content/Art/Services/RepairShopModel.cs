/*
 * Builds the repair shop and the loose pieces that go with it. Build puts the bench at the origin
 * and the shop behind it, using nested scopes so that each helper works from its own zero point.
 * The loose pieces are separate meshes built on first read, and some of them are also added to the
 * shop itself as decoration. One white spanner mesh serves throughout and gets its size and colour
 * where it is added.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>An open workshop under a giant spanner, with its bench on the origin.</summary>
internal static class RepairShopModel
{
    public const float Width = 8;
    public const float Depth = 2.4f;
    public const float ShopZ = -3.6f;
    public const float BenchWidth = 3.4f;
    public const float BenchHeight = 0.95f;
    public const float BoxHeight = 0.55f;
    /// <summary>
    /// In the shop's own coordinates, with ShopZ already included: z is -3.6 + 1.2 + 0.35 = -2.05.
    /// Build hangs only the spanner emblem here and no cogwheel, which is a mesh of its own.
    /// </summary>
    public static readonly Vector3 CogAxle = new(0, 5.15f, ShopZ + Front + 0.35f);

    private const float Height = 3.9f;
    private const float Front = Depth / 2;
    private static readonly Color Cardboard = Wood.Lighter(0.35f);

    public static Mesh Cog => field ??= Cogwheel(new MeshBuilder("Cog", onGround: false)).Build();

    /// <summary>
    /// The upright spanner is laid flat, shrunk to about 0.8 long and pushed 0.25 forward, so the
    /// origin lies in the handle behind its middle.
    /// </summary>
    public static Mesh HandSpanner =>
        field ??= new MeshBuilder("Spanner", onGround: false).Add(Spanner, (0, 0, 0.25f), (90, 0, 0), 0.4f).Build();

    /// <summary>
    /// The red band is 0.02 deeper than the box but 0.01 lower, so it shows at front and back
    /// without breaking through the top.
    /// </summary>
    public static Mesh Box =>
        field ??= new MeshBuilder("Box", onGround: false)
            .Block(default, (0.95f, BoxHeight, 0.8f), Cardboard, bevel: 0)
            .Block(default, (0.18f, BoxHeight - 0.01f, 0.82f), Red, bevel: 0)
            .Rect((0, BoxHeight + 0.005f, 0), (0.83f, 0.68f), DarkWood)
            .Build();

    public static Mesh Lid =>
        field ??= new MeshBuilder("Lid", onGround: false)
            .Box((0, 0.02f, 0), (1.05f, 0.18f, 0.9f), Cream, bevel: 0)
            .Box((0, 0.02f, 0), (0.18f, 0.2f, 0.92f), Red, bevel: 0)
            .Mirrored(bow => bow.Ellipsoid((0.15f, 0.2f, 0), (0.17f, 0.1f, 0.1f), Red, 6, turn: (0, 0, 25)))
            .Build();

    /// <summary>
    /// Cogwheel closes its own turn before it returns the builder, so the spanner added by Emblem
    /// isn't tipped over with the wheel.
    /// </summary>
    public static Sprite Picture =>
        field ??= new Sprite(() => Emblem(Cogwheel(new MeshBuilder(onGround: false))).Build())
        {
            View = new(10, 190, 0),
        };

    /// <summary>Two units long, upright about its middle.</summary>
    private static Mesh Spanner => field ??= BuildSpanner();

    public static Mesh Build(RoadStyle style)
    {
        var kit = new MeshBuilder("Repair shop");
        Bench(kit, style.Accent);
        using (kit.At((0, 0, ShopZ)))
        {
            kit.Walls(default, (Width, Height, Depth), style.Walls)
                .ServiceRoof((0, Height, 0), (Width, Depth), style)
                .OnSides(Width, 0, side => side.BloomingWindow((0, 1.5f, 0), Sunflower, style.Accent));
            // Shopfront's z = 0 is the face of the front wall, -3.6 + 1.2 = -2.4 in the shop's
            // coordinates.
            using (kit.At((0, 0, Front)))
                Shopfront(kit, style);
        }
        // This has to stay outside the scope above: CogAxle includes ShopZ, which would otherwise
        // count twice.
        using (kit.At(CogAxle))
            Emblem(kit);
        return kit.Build();
    }

    /// <summary>
    /// Flat layers sit 0.01 in front of the solids behind them. The white block is 0.22 deep about
    /// z = 0, so its face is at 0.11 and the navy panel at 0.12; the sign's arch ends at 0.2 and
    /// its coloured face is at 0.21.
    /// </summary>
    private static void Shopfront(MeshBuilder kit, RoadStyle style)
    {
        kit.Block(default, (4.5f, 3.2f, 0.22f), White)
            .Panel((0, 1.55f, 0.12f), (4.1f, 2.9f), Navy)
            .Awning((0, 3.65f, 0), 4.8f, style.Accent, reach: 0.7f)
            .Extrude((0, Height, 0), Outlines.Arch(3.3f, 2.85f), 0.4f, White)
            .Shape((0, Height + 0.15f, 0.21f), Outlines.Arch(2.95f, 2.52f), style.Accent)
            .Mirrored(side => side.ArchedWindow((3.1f, 1.3f, 0), (1.1f, 1.8f), White));
        ToolBoard(kit);
        // The lid rests on the box: at a scale of 0.9 the box is 0.55 * 0.9, or about 0.5, tall.
        // Both need the same turn and scale to stay aligned.
        kit.Add(Box, (2.95f, 0, 0.5f), (0, 8, 0), 0.9f).Add(Lid, (2.95f, 0.5f, 0.5f), (0, 8, 0), 0.9f);
        ToolChest(kit, (-1.55f, 0, 0.4f));
    }

    private static void ToolBoard(MeshBuilder kit)
    {
        kit.Block((0, 1.35f, 0.14f), (3.7f, 1.3f, 0.06f), Sand, bevel: 0)
            .Block((0.9f, 0.8f, 0.35f), (2, 0.1f, 0.5f), Wood, bevel: 0)
            .Add(Goods.Laptop, (1.35f, 0.9f, 0.4f), scale: 0.75f)
            .Add(Goods.Headset, (0.5f, 0.9f, 0.4f), scale: 0.65f);
        // Three spanners in falling sizes, 0.5, 0.42 and 0.34. The tint colours the white mesh.
        for (int i = 0; i < 3; i++)
            kit.Add(Spanner, (-1.5f + 0.42f * i, 2, 0.2f), scale: 0.5f - 0.08f * i, tint: Slate);
        kit.Beam((0.2f, 1.6f, 0.2f), (0.2f, 2.35f, 0.2f), 0.1f, Wood)
            .Box((0.2f, 2.35f, 0.22f), (0.5f, 0.22f, 0.16f), Slate, bevel: 0)
            .Row(2, 0.35f, row => Screwdriver(row, (1.15f, 1.6f, 0.22f)));
    }

    /// <summary>
    /// The tip is the lower end. The handle starts 0.05 below the top of the blade, so the two
    /// overlap.
    /// </summary>
    private static void Screwdriver(MeshBuilder kit, Xyz tip) =>
        kit.Beam(tip, tip.Up(0.5f), 0.05f, Steel).Beam(tip.Up(0.45f), tip.Up(0.85f), 0.16f, Red);

    private static void ToolChest(MeshBuilder kit, Xyz at)
    {
        using MeshBuilder.Scope chest = kit.At(at);
        kit.Block(default, (1, 1.05f, 0.55f), Red);
        for (int drawer = 1; drawer <= 3; drawer++)
            kit.Panel((0, drawer * 0.27f, 0.285f), (0.6f, 0.07f), White);
    }

    /// <summary>
    /// BenchHeight is where things are put down: the wooden top ends 0.01 below it and the mint mat
    /// lies on it. The lamp's joints at 1.55 and 1.85 are fixed and don't follow a change.
    /// </summary>
    private static void Bench(MeshBuilder kit, Color paint) =>
        kit.Block(default, (BenchWidth - 0.2f, BenchHeight - 0.15f, 0.9f), paint)
            .Block((0, BenchHeight - 0.18f, 0), (BenchWidth, 0.17f, 1.1f), Wood)
            .Rect((0, BenchHeight, 0), (1.35f, 0.85f), Mint)
            .Row(
                3,
                1,
                drawer =>
                    drawer
                        .Panel((0, 0.45f, 0.46f), (0.8f, 0.4f), paint.Lighter(0.35f))
                        .Sphere((0, 0.45f, 0.48f), 0.07f, Gold, 5)
            )
            .Block((-1.2f, BenchHeight, 0), (0.65f, 0.28f, 0.4f), Red)
            .Arch((-1.2f, BenchHeight + 0.22f, 0), (0.4f, 0.26f, 0.06f), 0.06f, Steel)
            .Cylinder((1.35f, BenchHeight, -0.2f), 0.2f, 0.07f, Ink, 8)
            .Rod((1.35f, BenchHeight, -0.2f), (1.45f, 1.55f, -0.2f), 0.04f, Ink, 5)
            .Rod((1.45f, 1.55f, -0.2f), (1, 1.85f, -0.1f), 0.04f, Ink, 5)
            .Dome((0.95f, 1.62f, -0.1f), 0.25f, 0.28f, Sunflower, 8, turn: (0, 0, -20));

    /// <summary>
    /// The wheel is made lying flat, and the scope turns it to face forwards. The teeth reach from
    /// 0.83 to 1.17 from the axle, so they are rooted in the rim of 0.92.
    /// </summary>
    private static MeshBuilder Cogwheel(MeshBuilder kit)
    {
        using MeshBuilder.Scope upright = kit.At(default, turn: (90, 0, 0));
        return kit.Cylinder((0, -0.1f, 0), 0.92f, 0.2f, Sunflower, 20)
            .Disc((0, 0.11f, 0), 0.66f, Cream, 20)
            .Around(10, tooth => tooth.Box((0, 0, 1), (0.34f, 0.19f, 0.34f), Sunflower, bevel: 0));
    }

    private static MeshBuilder Emblem(MeshBuilder kit) => kit.Add(Spanner, (0, 0, 0.26f), (0, 0, 45), 1.3f, Red);

    private static Mesh BuildSpanner()
    {
        // The arc covers 304 degrees and leaves a gap of 56 centred on straight up, from 62 to
        // 118. The last three points cut the notch into the head. The second head is the same
        // outline turned by 180 degrees.
        Xy[] jaws = [.. Outlines.Arc(0.36f, 118, 422, 10), (0.15f, 0), (0, -0.08f), (-0.15f, 0)];
        return new MeshBuilder("Spanner", onGround: false)
            .Box(default, (0.26f, 1.1f, 0.12f), White, bevel: 0)
            .Extrude((0, 0.72f, 0), jaws, 0.16f, White)
            .Extrude((0, -0.72f, 0), jaws, 0.16f, White, turn: (0, 0, 180))
            .Build();
    }
}
