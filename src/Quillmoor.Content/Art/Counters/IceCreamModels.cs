/*
 * Builds the ice cream stall's meshes and the StallStyle from which StallModel draws its shop. The
 * shared meshes are static properties whose initializers run from top to bottom: Wafer comes
 * before Cone, and Cone and Scoop before Cones and Style, which add them to larger meshes, so a
 * changed order would hand those a mesh not yet built. Tubs and garnished scoops are built anew on
 * each call. Holder is passed along as a delegate and draws only when the stall is built.
 */
namespace Quillmoor.Content;

/// <summary>Cones, scoops and tubs. Each flavour has a garnish, so that colour is not all that tells them apart.</summary>
internal static class IceCreamModels
{
    /// <summary>The height of a cone's rim when it stands in the holder on the counter.</summary>
    public const float RimHeight = 0.56f;
    /// <summary>
    /// Measured from the stall's origin, not from the counter's middle, since StallModel lifts the
    /// fittings by CounterHeight without moving them by CounterZ. The counter spans z -0.3 to 1.8,
    /// so the holder's foot, 0.4 in radius, stays on it.
    /// </summary>
    public const float HolderZ = 0.35f;

    private const float ConeLength = 0.5f;

    private static readonly Color Wafer = Color.Hex(0xE9A95B);

    /// <summary>Hangs from its origin, so that the first scoop sits on it as any other does.</summary>
    public static Mesh Cone { get; } = BuildCone();

    /// <summary>White, to be tinted.</summary>
    private static Mesh Scoop { get; } = BuildScoop();

    public static Mesh Cones { get; } = BuildCones();

    public static StallStyle Style { get; } =
        new(
            Color.Hex(0xFF7799),
            Color.Hex(0xFFE6E4),
            Color.Hex(0xD5DDF2),
            Sundae(IceCreamTypes.Green, IceCreamTypes.Yellow, IceCreamTypes.Red),
            [Sundae(IceCreamTypes.Red), Sundae(IceCreamTypes.Black), Sundae(IceCreamTypes.Yellow)],
            Holder
        );

    /// <summary>
    /// The names do not all match the colours: Black gives cyan. A flavour without a case here
    /// comes out white and takes the default garnish as well, so a new one needs a case in both
    /// switches to be told apart.
    /// </summary>
    public static Color GetColorByType(IceCreamTypes type) =>
        type switch
        {
            IceCreamTypes.Red => Color.From(new(1, 0.4f, 0.4f, 1)),
            IceCreamTypes.Black => Color.From(new(0, 1, 1, 1)),
            IceCreamTypes.Yellow => Color.From(new(1, 0.9f, 0.5f, 1)),
            IceCreamTypes.Brown => Color.From(new(0.5f, 0.2f, 0.1f, 1)),
            IceCreamTypes.Green => Color.From(new(0.6f, 1, 0.6f, 1)),
            _ => Color.White,
        };

    public static Mesh Tub(IceCreamTypes flavour)
    {
        Color cream = GetColorByType(flavour);
        var kit = new MeshBuilder("Tub", onGround: false)
            .Cylinder(default, 0.24f, 0.24f, cream.Darker(0.14f), sides: 16, top: 0.29f)
            .Torus((0, 0.24f, 0), 0.29f, 0.03f, Palette.White)
            .Disc((0, 0.245f, 0), 0.28f, cream.Darker(0.1f))
            .Add(Scoop, (0, 0.4f, 0), scale: 1.08f, tint: cream);
        using (kit.At((0, 0.47f, 0.19f), turn: (-42, 0, 0), scale: 0.105f))
            Garnish(kit, flavour);
        return kit.Build();
    }

    /// <summary>Its garnish is toward -z, since things land on the bench turned about.</summary>
    public static Mesh Garnished(IceCreamTypes flavour)
    {
        var kit = new MeshBuilder("Garnished scoop", onGround: false).Add(Scoop, tint: GetColorByType(flavour));
        using (kit.At((0, -0.04f, -0.25f), scale: 0.08f))
            Garnish(kit, flavour);
        return kit.Build();
    }

    /// <summary>
    /// The outlines are about two units across and rely on the caller's frame to shrink them: the
    /// circle of radius 0.8 is 0.168 wide on a tub, at scale 0.105, and 0.128 on a loose scoop, at
    /// 0.08.
    /// </summary>
    private static void Garnish(MeshBuilder kit, IceCreamTypes flavour)
    {
        (Xy[] outline, Color color) = flavour switch
        {
            IceCreamTypes.Red => (Outlines.Heart(2), Color.Hex(0xC81038)),
            IceCreamTypes.Black => (Outlines.Circle(0.8f), Palette.Navy),
            IceCreamTypes.Yellow => (Outlines.Star(1.1f, 0.55f), Palette.Orange),
            IceCreamTypes.Brown => (Outlines.Rect(1.4f, 1.4f), Palette.Sand),
            IceCreamTypes.Green => ([(-0.9f, -0.8f), (0.4f, -0.6f), (0.9f, 0.9f), (-0.6f, 0.4f)], Color.Hex(0x1E8F45)),
            _ => (Outlines.Star(1, 0.45f, points: 4), Palette.Gem),
        };
        kit.Extrude(default, outline, 0.35f, color);
    }

    private static Mesh BuildCone()
    {
        var kit = new MeshBuilder("Cone", onGround: false)
            .Cylinder((0, -ConeLength, 0), 0.015f, ConeLength, Wafer, sides: 14, top: 0.2f)
            .Disc((0, 0.005f, 0), 0.18f, Wafer.Darker(0.35f))
            .Torus(default, 0.19f, 0.03f, Wafer.Lighter(0.25f), sides: 14);
        // The wall narrows by (0.2 - 0.015) / 4, about 0.046, for each quarter of the length, so
        // taking 0.047 off each ring keeps it on the wafer.
        for (int ring = 1; ring <= 3; ring++)
            kit.Torus((0, -ring * ConeLength / 4, 0), 0.2f - ring * 0.047f, 0.012f, Wafer.Darker(0.18f), sides: 10);
        return kit.Build();
    }

    private static Mesh BuildScoop() =>
        new MeshBuilder("Scoop", onGround: false)
            .Dome((0, -0.11f, 0), 0.225f, 0.22f, Color.White, sides: 14)
            .Around(9, frill => frill.Ellipsoid((0, -0.1f, 0.18f), (0.09f, 0.055f, 0.07f), Color.White, sides: 6))
            .Build();

    private static Mesh BuildCones()
    {
        var kit = new MeshBuilder("Cones", onGround: false).Block(default, (1.24f, 0.16f, 0.34f), Palette.Teal);
        // A cone at 0.98 is 0.49 long and, leaning 14 degrees, reaches down about 0.475. From 0.62
        // its tip therefore ends near 0.145, just inside the block's top at 0.16.
        return kit.Row(3, 0.41f, cone => cone.Add(Cone, (0, 0.62f, 0), turn: (-14, 0, 0), scale: 0.98f)).Build();
    }

    private static Mesh Sundae(params IceCreamTypes[] flavours)
    {
        var kit = new MeshBuilder("Sundae", onGround: false).Add(Cone, (0, ConeLength - 0.06f, 0));
        // Starts one step below the first scoop, because the loop raises y before it draws. Three
        // flavours land at 0.57, 0.74 and 0.91, with the red ball at 1.06.
        float y = ConeLength - 0.1f;
        foreach (IceCreamTypes flavour in flavours)
            kit.Add(Scoop, (0, y += 0.17f, 0), tint: GetColorByType(flavour));
        return kit.Sphere((0, y + 0.15f, 0), 0.06f, Palette.Red, sides: 8).Build();
    }

    private static void Holder(MeshBuilder kit)
    {
        using MeshBuilder.Scope scope = kit.At((0, 0, HolderZ));
        kit.Cylinder(default, 0.4f, 0.02f, Palette.White, sides: 20)
            .Cylinder(default, 0.2f, 0.14f, Palette.Teal, top: 0.1f)
            .Torus((0, 0.15f, 0), 0.085f, 0.03f, Palette.Teal);
    }
}
