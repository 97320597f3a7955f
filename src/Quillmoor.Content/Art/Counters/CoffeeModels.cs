/*
 * Models the coffee bar: a cup that fills, a stack of cups, ingredient bottles, the coloured bands
 * that mark a cup, and the stall's style with its machine. EmptyCup is drawn by both DrawCup and
 * BuildCups, and RadiusAt gives the cup's outer wall, so a Band fits it only while both use the
 * same formula. ColourOf ties a bottle to its band. Cup, Cups and Style are built once at
 * initialisation and read the colours declared above them, so that order must be kept; Bottle and
 * Band build a new mesh at each call.
 */
namespace Quillmoor.Content;

/// <summary>The coffee bar's cups, machine, syrups and milk.</summary>
internal static class CoffeeModels
{
    public const float CupHeight = 0.5f;

    /// <summary>On the counter's top: where the machine stands, and where a cup stands under it.</summary>
    public static readonly Vector3 Machine = new(-1.5f, 0, 0.02f);
    /// <summary>
    /// Derived from Machine, so it must be declared after it. The 0.05 is the top of the drip tray
    /// drawn in Fittings: a cup standing there reaches 0.55, just under the spout's lower end at
    /// 0.6.
    /// </summary>
    public static readonly Vector3 UnderSpout = Machine + new Vector3(0, 0.05f, 0.45f);
    public static readonly Vector3 Saucer = new(0, 0, 0.35f);

    private static readonly Color Coffee = Color.Hex(0x6B3F24);
    private static readonly Color Copper = Color.Hex(0xE0803A);

    /// <summary>Empty at full blend weight; toward none it fills, and last of all the cream rises out of it.</summary>
    public static Mesh Cup { get; } = MeshBuilder.Blended("Cup", DrawCup);

    public static Mesh Cups { get; } = BuildCups();

    public static StallStyle Style { get; } =
        new(
            Copper,
            Color.Hex(0xFBE7C6),
            Color.Hex(0xF3DDB8),
            BuildEmblem(),
            [Beans(Palette.Sand), Mug(), Beans(Palette.Teal)],
            Fittings
        );

    /// <summary>
    /// Black is shown as blue, and a kind not listed becomes white, the colour that Gray's carton
    /// uses.
    /// </summary>
    public static Color ColourOf(IceCreamTypes ingredient) =>
        ingredient switch
        {
            IceCreamTypes.Red => Palette.Red,
            IceCreamTypes.Black => Palette.Blue,
            IceCreamTypes.Yellow => Palette.Sunflower,
            _ => Palette.White,
        };

    public static Mesh Bottle(IceCreamTypes ingredient)
    {
        Color color = ColourOf(ingredient);
        var kit = new MeshBuilder("Bottle", onGround: false);
        // Gray is a carton with a folded top, not a turned bottle, so it is finished here and
        // never reaches the profiles below.
        if (ingredient == IceCreamTypes.Gray)
        {
            return kit.Block(default, (0.38f, 0.5f, 0.34f), color, bevel: 0.02f)
                .Taper((0, 0.5f, 0), (0.38f, 0.34f), (0.38f, 0.03f), 0.16f, Palette.Glass)
                .Block((0, 0.65f, 0), (0.38f, 0.07f, 0.03f), color, bevel: 0)
                .Shape((0.06f, 0.33f, 0.175f), Outlines.Circle(0.1f, 7), Palette.Ink)
                .Shape((-0.09f, 0.14f, 0.175f), Outlines.Circle(0.075f, 6), Palette.Ink)
                .Build();
        }

        // Points are radius and height, from the foot up. Each profile ends at radius 0.07 and
        // below 0.64, because the shared neck carries on from there; a new shape must do the same.
        // Kinds other than Red and Black take the cone.
        Xy[] body = ingredient switch
        {
            IceCreamTypes.Red => [(0.13f, 0), (0.24f, 0.12f), (0.25f, 0.26f), (0.18f, 0.4f), (0.07f, 0.48f)],
            IceCreamTypes.Black => [(0.16f, 0), (0.16f, 0.46f), (0.07f, 0.56f)],
            _ => [(0.26f, 0), (0.26f, 0.08f), (0.07f, 0.52f)],
        };
        return kit.Lathe(default, [(0, 0), .. body, (0.07f, 0.64f), (0, 0.64f)], color, sides: 14)
            .Cylinder((0, 0.62f, 0), 0.09f, 0.06f, Palette.White)
            .Cylinder((0, 0.68f, 0), 0.05f, 0.1f, Palette.Steel, top: 0.02f)
            .Build();
    }

    /// <summary>The band that an ingredient leaves round the cup, each at a height of its own.</summary>
    public static Mesh Band(IceCreamTypes ingredient)
    {
        // Values 1, 2 and 3 give heights of 0.08, 0.185 and 0.29, and 4 or more gives 0.395, so
        // the cap keeps a band below the rim at 0.5 however large the enum's value is.
        float height = 0.08f + Math.Min((int)ingredient - 1, 3) * 0.105f;
        return new MeshBuilder("Band", onGround: false)
            .Torus((0, height, 0), RadiusAt(height), 0.045f, ColourOf(ingredient))
            .Build();
    }

    /// <summary>
    /// The outer radius grows in a straight line from 0.18 at the foot to 0.27 at the rim, the same
    /// line that EmptyCup turns into its wall.
    /// </summary>
    private static float RadiusAt(float height) => 0.18f + height * 0.18f;

    private static void EmptyCup(MeshBuilder kit)
    {
        float rim = RadiusAt(CupHeight);
        // The outer wall is drawn first, then a lining 0.02 narrower with its floor at 0.04, and
        // last a ring that covers the gap between them at the rim.
        kit.Lathe(default, [(0, 0), (RadiusAt(0), 0), (rim, CupHeight)], Palette.Mint, sides: 16)
            .Lathe(
                default,
                [(rim - 0.02f, CupHeight), (RadiusAt(0) - 0.02f, 0.04f), (0, 0.04f)],
                Palette.White,
                sides: 16
            )
            .Torus((0, CupHeight, 0), rim - 0.01f, 0.022f, Palette.White);
    }

    /// <summary>
    /// Draws the same pieces in the same order at every weight; only their heights and sizes
    /// change, and the cream is shrunk to 0.02 instead of being left out.
    /// </summary>
    private static void DrawCup(MeshBuilder kit, float emptiness)
    {
        EmptyCup(kit);
        // At weight 0 the coffee stands at 0.49, just under the rim, and its radius of 0.25 is
        // that of the lining there.
        float level = float.Lerp(CupHeight - 0.01f, 0.26f, emptiness);
        kit.Disc((0, level, 0), float.Lerp(RadiusAt(CupHeight) - 0.02f, 0.17f, emptiness), Coffee);
        // The cream moves faster than the coffee. It starts below the cup's foot at weight 1, and
        // its tip, 0.27 above its base at full size, breaks the surface near weight 0.44, where
        // both are at about 0.39.
        using (kit.At((0, float.Lerp(CupHeight, -0.1f, emptiness), 0), scale: float.Lerp(1, 0.02f, emptiness)))
            Cream(kit);
    }

    private static void Cream(MeshBuilder kit) =>
        kit.Torus((0, 0.03f, 0), 0.15f, 0.07f, Palette.Cream, sides: 12)
            .Torus((0, 0.11f, 0), 0.08f, 0.065f, Palette.Cream, sides: 10)
            .Cone((0, 0.14f, 0), 0.08f, 0.13f, Palette.Cream);

    private static Mesh BuildCups()
    {
        var kit = new MeshBuilder("Cups", onGround: false);
        for (int i = 0; i < 3; i++)
        {
            // The scope closes on each pass, so heights are counted from the lowest cup and do not
            // add up: 0, 0.07 and 0.14.
            using (kit.At((0, i * 0.07f, 0), scale: 0.9f))
                EmptyCup(kit);
        }
        return kit.Build();
    }

    /// <summary>
    /// A torus lies flat by default, so the handle is turned by 90 degrees to stand upright beside
    /// the wall.
    /// </summary>
    private static Mesh Mug() =>
        new MeshBuilder("Mug", onGround: false)
            .Cylinder(default, 0.28f, 0.06f, Palette.White, sides: 16, top: 0.46f)
            .Lathe(default, [(0.16f, 0.06f), (0.3f, 0.2f), (0.35f, 0.52f)], Palette.White, sides: 16)
            .Torus((0, 0.36f, 0), 0.315f, 0.035f, Copper)
            .Torus((0, 0.52f, 0), 0.33f, 0.025f, Palette.White)
            .Disc((0, 0.51f, 0), 0.33f, Coffee)
            .Torus((-0.4f, 0.34f, 0), 0.12f, 0.04f, Palette.White, sides: 10, turn: (90, 0, 0))
            .Build();

    /// <summary>
    /// Scaling lifts the mug's rim from 0.52 to about 0.6, and the steam starts at 0.68 to stay
    /// clear of it. A wisp is two capsules that share the point where it bends.
    /// </summary>
    private static Mesh BuildEmblem() =>
        new MeshBuilder("Coffee", onGround: false)
            .Add(Mug(), scale: 1.15f)
            .Row(
                3,
                0.2f,
                wisp =>
                    wisp.Capsule((0, 0.68f, 0), (0.06f, 0.8f, 0), 0.035f, Palette.Cream)
                        .Capsule((0.06f, 0.8f, 0), (0, 0.93f, 0), 0.035f, Palette.Cream)
            )
            .Build();

    /// <summary>
    /// The bag's front slopes back to about z = 0.12 at the bean's height, so the bean is half sunk
    /// into it.
    /// </summary>
    private static Mesh Beans(Color bag) =>
        new MeshBuilder("Beans", onGround: false)
            .Taper(default, (0.56f, 0.36f), (0.52f, 0.08f), 0.8f, bag)
            .Ellipsoid((0, 0.34f, 0.12f), (0.12f, 0.17f, 0.05f), Coffee, sides: 8)
            .Build();

    private static void Fittings(MeshBuilder kit)
    {
        // The saucer is placed on the counter itself, so it must be drawn before the scope below
        // makes coordinates relative to the machine.
        kit.Cylinder(Saucer, 0.42f, 0.02f, Palette.White, sides: 20);
        using MeshBuilder.Scope scope = kit.At(Machine);
        kit.Block((0, 0, -0.05f), (0.86f, 0.92f, 0.4f), Palette.Red)
            .Panel((0, 0.34f, 0.155f), (0.6f, 0.5f), Palette.Steel)
            .Block((0, 0, 0.42f), (0.8f, 0.05f, 0.6f), Palette.Steel, bevel: 0.02f)
            .Block((0, 0.9f, -0.05f), (0.92f, 0.08f, 0.46f), Palette.Steel, bevel: 0.03f)
            .Capsule((0, 0.76f, 0.1f), (0, 0.76f, 0.42f), 0.08f, Palette.Gold)
            .Cylinder((0, 0.6f, 0.42f), 0.04f, 0.14f, Palette.Ink, top: 0.08f)
            .Dome((0, 0.98f, -0.05f), 0.18f, 0.16f, Palette.Gold)
            .Rod((-0.43f, 0.7f, 0), (-0.56f, 1.05f, 0.1f), 0.025f, Palette.Steel)
            .Sphere((-0.56f, 1.05f, 0.1f), 0.07f, Palette.Ink, sides: 8);
    }
}
