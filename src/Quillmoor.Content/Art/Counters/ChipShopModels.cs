/*
 * Models the chip stall: a tray of food, sauce bottles, pots of sauce to lay on the tray, and the
 * stall's style with its emblem and fryer. Tray and Style are built once when the class is
 * initialised, while Bottle and Pot build a new mesh at each call. Carton and Fish are shared by
 * the tray and the emblem, and SauceOf keeps a bottle and its pot the same colour.
 */
namespace Quillmoor.Content;

/// <summary>Fish and chips, and three sauces whose bottles differ in shape as well as in colour.</summary>
internal static class ChipShopModels
{
    /// <summary>
    /// Static initialisers run in the order they are written, so these colours must stay above Tray
    /// and Style, whose building reads them; below, they would still hold default values.
    /// </summary>
    private static readonly Color Batter = Color.Hex(0xE59A3A);
    private static readonly Color Chip = Color.Hex(0xFFD866);
    private static readonly Color Sea = Color.Hex(0x2F8FE0);

    public static Mesh Tray { get; } = BuildTray();

    public static StallStyle Style { get; } =
        new(
            Sea,
            Color.Hex(0xE6F4FF),
            Color.Hex(0xE9CFA4),
            BuildEmblem(),
            [Carton(), Bottle(IceCreamTypes.Red), Carton(), Bottle(IceCreamTypes.Yellow)],
            Fryer
        );

    /// <summary>
    /// A kind other than Red or Black counts as yellow here, and Bottle's last branch gives it the
    /// matching square shape.
    /// </summary>
    public static Color SauceOf(IceCreamTypes kind) =>
        kind switch
        {
            IceCreamTypes.Red => Color.Hex(0xEE3A2C),
            IceCreamTypes.Black => Color.Hex(0x45302F),
            _ => Color.Hex(0xFFD21F),
        };

    public static Mesh Bottle(IceCreamTypes kind)
    {
        Color sauce = SauceOf(kind);
        var kit = new MeshBuilder("Sauce bottle", onGround: false);
        if (kind == IceCreamTypes.Red)
        {
            kit.Sphere((0, 0.26f, 0), 0.28f, sauce, sides: 14)
                .Prism((0, 0.5f, 0), Outlines.Star(0.22f, 0.09f), 0.05f, Palette.Leaf)
                .Cylinder((0, 0.52f, 0), 0.07f, 0.2f, Palette.Leaf, top: 0.025f);
        }
        else if (kind == IceCreamTypes.Black)
        {
            // The profile starts and ends at radius 0, which closes the bottle at bottom and top.
            // The label's radius of 0.197 is just over the body's 0.19, so it shows as a band.
            kit.Lathe(default, [(0, 0), (0.19f, 0), (0.19f, 0.4f), (0.07f, 0.54f), (0.07f, 0.7f), (0, 0.7f)], sauce)
                .Cylinder((0, 0.12f, 0), 0.197f, 0.18f, Palette.Cream)
                .Cylinder((0, 0.68f, 0), 0.085f, 0.09f, Palette.Gold);
        }
        else
        {
            kit.Block(default, (0.42f, 0.48f, 0.3f), sauce, bevel: 0.08f)
                .Shape((0, 0.24f, 0.156f), Outlines.Star(0.14f, 0.07f), Palette.White)
                .Cylinder((0, 0.48f, 0), 0.13f, 0.08f, Palette.White)
                .Cylinder((0, 0.56f, 0), 0.08f, 0.2f, sauce, top: 0.02f);
        }
        return kit.Build();
    }

    /// <summary>All pots land on the tray's origin, so each kind stands aside from it in a place of its own.</summary>
    public static Mesh Pot(IceCreamTypes kind)
    {
        // Enum subtraction gives a number, so Black stands in the middle and a kind one value away
        // stands 0.46 to its side. The height of 0.05 is the tray's thickness, and z = 0.3 keeps
        // pots in front of the carton and fish.
        Xyz at = ((IceCreamTypes.Black - kind) * 0.46f, 0.05f, 0.3f);
        return new MeshBuilder("Sauce pot", onGround: false)
            .Cylinder(at, 0.13f, 0.15f, Palette.White, top: 0.19f)
            .Dome(at.Up(0.14f), 0.17f, 0.1f, SauceOf(kind), sides: 12)
            .Cone(at.Up(0.21f), 0.08f, 0.11f, SauceOf(kind))
            .Build();
    }

    private static Mesh BuildTray()
    {
        var kit = new MeshBuilder("Tray", onGround: false)
            .Prism(default, Outlines.RoundedRect(1.6f, 1.06f, 0.14f), 0.05f, Sea.Darker(0.15f))
            .Patch((0, 0.056f, 0), Outlines.RoundedRect(1.46f, 0.92f, 0.08f), Palette.White)
            .Add(Carton(), (-0.46f, 0.05f, -0.2f), scale: 0.62f);
        // The fish is modelled upright with its only eye on the +z side; a negative turn about x
        // tips that side upward, so it lies on the tray with the eye showing.
        using (kit.At((0.24f, 0.14f, -0.16f), turn: (-58, 0, 0), scale: 0.78f))
            Fish(kit, Batter);
        return kit.Build();
    }

    /// <summary>
    /// Draws at the builder's current origin, with the head toward +x, so callers set place, tilt
    /// and size with a scope first. Fins and tail take a darker shade of the given skin, which lets
    /// the emblem use another colour than the tray.
    /// </summary>
    private static void Fish(MeshBuilder kit, Color skin) =>
        kit.Ellipsoid((0.1f, 0, 0), (0.44f, 0.25f, 0.13f), skin)
            .Extrude(default, [(-0.26f, 0), (-0.6f, 0.24f), (-0.52f, 0), (-0.6f, -0.24f)], 0.08f, skin.Darker(0.14f))
            .Extrude(default, [(0.24f, 0.2f), (0, 0.36f), (-0.12f, 0.16f)], 0.06f, skin.Darker(0.14f))
            .Sphere((0.34f, 0.06f, 0.08f), 0.06f, Palette.White, sides: 8)
            .Sphere((0.35f, 0.06f, 0.125f), 0.03f, Palette.Ink, sides: 6);

    private static Mesh Carton()
    {
        // The front leans out by 0.04 over a height of 0.44, about 5 degrees, so the round label
        // is turned by 5 to lie along it.
        var kit = new MeshBuilder("Chips", onGround: false)
            .Taper(default, (0.4f, 0.26f), (0.56f, 0.34f), 0.44f, Sea)
            .Shape((0, 0.22f, 0.165f), Outlines.Circle(0.11f, 10), Palette.White, turn: (5, 0, 0));
        for (int i = 0; i < 7; i++)
        {
            // Chips start at 0.35, below the carton's rim at 0.44, which hides their feet. Even
            // and odd ones form two rows, 0.12 apart.
            Xyz foot = ((i - 3) * 0.06f, 0.35f, i % 2 == 0 ? 0.06f : -0.06f);
            // The product is taken before the remainder, so i * 2 % 3 runs 0, 2, 1 and repeats,
            // for heights of 0.34, 0.46 and 0.40. The lean goes from 18 to -18 degrees, fanning
            // the chips outward from the upright one in the middle.
            kit.Block(foot, (0.08f, 0.34f + i * 2 % 3 * 0.06f, 0.08f), Chip, bevel: 0, turn: (0, 0, (3 - i) * 6));
        }
        return kit.Build();
    }

    private static Mesh BuildEmblem()
    {
        var kit = new MeshBuilder("Fish and chips", onGround: false).Add(
            Carton(),
            (-0.36f, 0, -0.05f),
            turn: (0, 0, 8),
            scale: 1.1f
        );
        using (kit.At((0.28f, 0.42f, 0.2f), turn: (0, 0, 38), scale: 0.95f))
            Fish(kit, Palette.Orange);
        return kit.Build();
    }

    /// <summary>
    /// Handed to Style as a delegate, so it draws into whatever builder it is given; the scope
    /// restores that builder's origin on return.
    /// </summary>
    private static void Fryer(MeshBuilder kit)
    {
        using MeshBuilder.Scope scope = kit.At((-1.5f, 0, 0.12f));
        kit.Block(default, (0.85f, 0.3f, 0.75f), Palette.Steel)
            .Rect((0, 0.305f, 0), (0.68f, 0.56f), Palette.Gold)
            .Rod((0.25f, 0.32f, 0), (0.68f, 0.42f, 0), 0.035f, Palette.Ink);
        // Six chips are spread evenly in x, while z repeats every three and the turn grows by 50
        // degrees, so they look scattered yet come out the same every time.
        for (int i = 0; i < 6; i++)
            kit.Box(
                (i * 0.1f - 0.25f, 0.33f, i % 3 * 0.12f - 0.14f),
                (0.06f, 0.06f, 0.26f),
                Chip,
                bevel: 0,
                turn: (0, i * 50, 0)
            );
    }
}
