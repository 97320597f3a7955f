/*
 * Builds the VIP booth, its dance floor and the loose pieces used with them. Build works in
 * scopes: walls, roof and marquee are measured from the stage's centre, curtains and loudspeakers
 * from its front wall, and the pedestal and washstand from the booth's origin. The other meshes
 * are built on first read and kept, and Build doesn't add them, so they have to be placed
 * separately. Flat decorations are layered about 0.01 apart to keep surfaces from coinciding.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>A little stage with curtains and lights, behind a dance floor that lies on the origin.</summary>
internal static class VipBoothModel
{
    public const float Width = 7.6f;
    public const float Depth = 1.6f;
    public const float StageZ = -2.7f;
    /// <summary>
    /// Equals the top of the marquee's board, 4.65 plus half of its 2.2, and has to be changed by
    /// hand if the board moves.
    /// </summary>
    public const float RoofHeight = 5.75f;

    /// <summary>The height of the headset's middle, on its cushion and in the basin.</summary>
    public const float RestHeight = 1.35f;
    public static readonly Spot Pedestal = (2.3f, -1.1f);
    public static readonly Spot Basin = (-3.7f, -0.9f);
    /// <summary>
    /// The middle of the ball, in the booth's coordinates: z is -2.7 + 0.8 + 0.6 = -1.3.
    /// </summary>
    public static readonly Vector3 MirrorBallAt = new(0, 2.85f, StageZ + Front + 0.6f);

    private const float Height = 3.9f;
    private const float Front = Depth / 2;
    private static readonly Color Velvet = Gem.Darker(0.25f);
    /// <summary>
    /// The dance floor deals these out in turn. Its 12 tiles take the four colours three times
    /// over, so the last tile, Gem, meets Pink at the seam; a count of 13 would put two pinks side
    /// by side.
    /// </summary>
    private static readonly Color[] Lights = [Pink, Sunflower, Teal, Gem];

    /// <summary>The headset of the shops, large enough for a head and with its origin in the middle of its strap.</summary>
    public static Mesh Headset =>
        field ??= new MeshBuilder("Headset", onGround: false)
            .Add(Goods.Headset, (0, -0.24f, 0.13f), scale: 1.32f)
            .Build();

    public static Mesh Grime => field ??= BuildGrime();

    public static Mesh DanceFloor => field ??= BuildDanceFloor();

    /// <summary>
    /// The half circle from -90 to 90 degrees runs from the lower pole to the upper, so turning it
    /// about the axis gives a closed ball. The gold cord starts at the centre, which is also the
    /// origin.
    /// </summary>
    public static Mesh MirrorBall =>
        field ??= new MeshBuilder("Mirror ball", onGround: false)
            .Lathe(default, Outlines.Arc(0.42f, -90, 90, 5), Glass.Lighter(0.4f), 9, faceted: true)
            .Cylinder(default, 0.03f, 0.9f, Gold, 4)
            .Build();

    public static Sprite Picture =>
        field ??= new Sprite(() =>
            new MeshBuilder(onGround: false)
                .Extrude((0, 0.3f, -0.5f), Outlines.Star(0.95f, 0.55f), 0.12f, Gold)
                .Add(Goods.Headset)
                .Build()
        )
        {
            View = new(12, 195, 0),
        };

    public static Mesh Build(RoadStyle style)
    {
        var kit = new MeshBuilder("VIP booth");
        using (kit.At((0, 0, StageZ)))
        {
            kit.Walls(default, (Width, Height, Depth), style.Walls, Gold)
                .ServiceRoof((0, Height, 0), (Width, Depth), style)
                .OnSides(Width, 0, side => side.Shape((0, 2.3f, 0.02f), Outlines.Star(0.6f, 0.28f), Gold));
            Marquee(kit);
            using (kit.At((0, 0, Front)))
            {
                Curtains(kit);
                kit.Mirrored(side => Loudspeaker(side, (3.15f, 1.5f, 0.1f)));
            }
        }
        // Pedestal and Basin are measured from the booth's origin, so these scopes must come after
        // the stage's scope has closed.
        using (kit.At(Pedestal.Up(0)))
            kit.Column(default, 0.95f, White, radius: 0.3f).Block((0, 0.92f, 0), (1, 0.2f, 1), Red, bevel: 0.09f);
        using (kit.At(Basin.Up(0)))
            Washstand(kit, style.Accent);
        return kit.Build();
    }

    private static void Curtains(MeshBuilder kit)
    {
        kit.Block(default, (5, 3.7f, 0.2f), Navy, bevel: 0)
            .Shape((0, 1.7f, 0.11f), Outlines.Star(1.45f, 0.9f, points: 10), Velvet)
            .Shape((0, 1.7f, 0.12f), Outlines.Star(0.85f, 0.4f), Sunflower)
            .Mirrored(side =>
            {
                for (int fold = 0; fold < 3; fold++)
                {
                    Color cloth = fold == 1 ? Red.Darker(0.15f) : Red;
                    // Each fold is two rods that meet at the tie. Folds are 0.12 apart there, but
                    // 0.42 at the top and 0.22 at the floor, so the cloth looks gathered: the last
                    // fold goes from 1.46 at the top through 2.11 to 1.91. The gold band is
                    // centred on the middle fold's tie, 2.23.
                    Xyz tie = (2.35f - 0.12f * fold, 1.3f, 0.25f);
                    side.Rod(tie, (2.3f - 0.42f * fold, 3.7f, 0.2f), 0.12f, cloth, 6, end: 0.27f)
                        .Rod(tie, (2.35f - 0.22f * fold, 0, 0.25f), 0.12f, cloth, 6, end: 0.17f);
                }
                side.Box((2.23f, 1.3f, 0.25f), (0.58f, 0.16f, 0.34f), Gold);
            });
    }

    private static void Marquee(MeshBuilder kit)
    {
        using MeshBuilder.Scope board = kit.At((0, 4.65f, 0.2f));
        // Half the board's depth. The board is centred on the scope, so its front is at z = Face,
        // and the sign, bulbs and letters follow when this changes.
        const float Face = 1.05f;
        kit.Extrude(default, Outlines.RoundedRect(4.2f, 2.2f, 0.4f), 2 * Face, Velvet)
            .Shape((0, 0, Face + 0.01f), Outlines.RoundedRect(3.5f, 1.5f, 0.25f), Navy)
            .Row(8, 0.48f, row => Bulb(Bulb(row, (0, 0.92f, Face)), (0, -0.92f, Face)))
            .Mirrored(side => Bulb(Bulb(side, (1.92f, 0.32f, Face)), (1.92f, -0.32f, Face)));
        using (kit.At((0, 0, Face + 0.06f)))
            Letters(kit);
    }

    private static MeshBuilder Bulb(MeshBuilder kit, Xyz at) => kit.Sphere(at, 0.12f, Sunflower.Lighter(0.5f), 5);

    // Seen from the front, x runs from right to left.
    private static void Letters(MeshBuilder kit)
    {
        // Strokes are listed in reading order, from positive x to negative. The ring's tube has
        // half this as its radius, which makes it as thick as the straight strokes.
        const float Stroke = 0.24f;
        kit.Beam((1.3f, 0.52f, 0), (0.9f, -0.52f, 0), Stroke, Gold)
            .Beam((0.5f, 0.52f, 0), (0.9f, -0.52f, 0), Stroke, Gold)
            .Box((-0.03f, 0, 0), (Stroke, 1.1f, Stroke), Gold, bevel: 0)
            .Box((-0.62f, 0, 0), (Stroke, 1.1f, Stroke), Gold, bevel: 0)
            .Torus((-0.9f, 0.19f, 0), 0.26f, Stroke / 2, Gold, 10, turn: (90, 0, 0));
    }

    private static void Loudspeaker(MeshBuilder kit, Xyz at)
    {
        using MeshBuilder.Scope cabinet = kit.At(at);
        kit.Block(default, (0.95f, 1.7f, 0.5f), Ink);
        // Height and radius of the two cones, the large one below. The cabinet's front is at 0.25,
        // so the discs at 0.26 and 0.27 show in front of it.
        foreach ((float y, float radius) in new[] { (0.55f, 0.36f), (1.28f, 0.22f) })
            kit.Shape((0, y, 0.26f), Outlines.Circle(radius, 12), Lilac)
                .Shape((0, y, 0.27f), Outlines.Circle(radius / 2, 10), Navy);
    }

    /// <summary>
    /// The bowl ends at 0.84 + 0.22 = 1.06 and the water lies at 1.065, so a change to the bowl's
    /// height must be made to the water too.
    /// </summary>
    private static void Washstand(MeshBuilder kit, Color paint) =>
        kit.Block(default, (1.7f, 0.75f, 1.2f), paint)
            .Block((0, 0.72f, 0), (1.9f, 0.12f, 1.35f), White)
            .Cylinder((0, 0.84f, 0), 0.48f, 0.22f, White, 12, top: 0.64f)
            .Disc((0, 1.065f, 0), 0.54f, Water, 12)
            .Block((0.2f, 0.3f, 0.63f), (0.55f, 0.45f, 0.06f), Pink, bevel: 0)
            .Block((0.72f, 0.84f, 0.45f), (0.34f, 0.18f, 0.26f), Sunflower)
            .Cylinder((-0.75f, 0.84f, 0.42f), 0.13f, 0.42f, Mint, 8)
            .Cone((-0.75f, 1.26f, 0.42f), 0.1f, 0.2f, Red, 6);

    private static Mesh BuildDanceFloor()
    {
        const int Tiles = 12;
        const float Radius = 1.7f;
        MeshBuilder kit = new MeshBuilder("Dance floor", onGround: false)
            .Cylinder(default, Radius + 0.16f, 0.05f, Gold, 2 * Tiles)
            .Disc((0, 0.07f, 0), 0.75f, Navy, 2 * Tiles)
            .Patch((0, 0.08f, 0), Outlines.Star(0.62f, 0.3f), White);
        for (int i = 0; i < Tiles; i++)
        {
            // A pie slice: the centre, then the arc. The angles are whole-number divisions, exact
            // here at 30 degrees per tile; the count has to divide 360, or the slices would stop
            // short of a full circle.
            Xy[] wedge = [(0, 0), .. Outlines.Arc(Radius, 360 / Tiles * i, 360 / Tiles * (i + 1), 2)];
            kit.Patch((0, 0.06f, 0), wedge, Lights[i % Lights.Length]);
        }
        return kit.Build();
    }

    /// <summary>
    /// The lumps surround an empty middle and nothing joins them, so the mesh needs an object at
    /// the same origin to cling to.
    /// </summary>
    private static Mesh BuildGrime()
    {
        Color mud = Color.Hex(0x7D8A3A);
        return new MeshBuilder("Grime", onGround: false)
            .Ellipsoid((0.25f, 0.08f, 0.66f), (0.24f, 0.18f, 0.1f), mud, 6)
            .Ellipsoid((-0.3f, -0.06f, 0.66f), (0.17f, 0.14f, 0.1f), Soil, 6)
            .Ellipsoid((-0.2f, 0.3f, 0.4f), (0.26f, 0.1f, 0.2f), mud, 6)
            .Ellipsoid((0.15f, -0.24f, 0.4f), (0.3f, 0.1f, 0.2f), mud, 6)
            .Mirrored(side => side.Ellipsoid((0.56f, 0, 0.32f), (0.11f, 0.2f, 0.24f), Soil, 6))
            .Build();
    }
}
