/*
 * Models an exchange counter: a drawer, notes and coins made from a value, and the stall's style
 * with its shelf and emblem. Money picks Coin or Note, which choose a colour and print the value
 * on top. Flat layers are raised by steps of a few thousandths, since faces at the same height
 * would flicker through one another. The public constants give positions and heights that match
 * the drawer and shelf built here, so they must change together with those models.
 */
using System.Globalization;

namespace Quillmoor.Content;

/// <summary>The exchange counter's till, and its money. Notes and coins lie flat, with the top of their figures toward +z.</summary>
internal static class ExchangeModels
{
    public const float ShelfHeight = 0.3f;
    public const float ShelfZ = -0.02f;
    /// <summary>
    /// In the drawer's own space the divider is at z = -0.02. A note 0.54 deep centred on this row
    /// ends at -0.06, behind it, and a coin of radius 0.345 on CoinRow begins at -0.005, just in
    /// front, so larger money would cut into the divider.
    /// </summary>
    public const float NoteRow = -0.33f;
    public const float CoinRow = 0.34f;
    /// <summary>
    /// Height of the top of the drawer's base slab, on which money can rest.
    /// </summary>
    public const float DrawerFloor = 0.07f;

    private const float Thickness = 0.012f;

    private static readonly Color Baize = Color.Hex(0x1F9E78);

    public static Mesh Drawer { get; } = BuildDrawer();

    public static StallStyle Style { get; } =
        new(Baize, Color.Hex(0xEAF6E0), Palette.Wood, BuildEmblem(), [CoinStack(5), CoinStack(3), CoinStack(7)], Shelf);

    /// <summary>
    /// A value of exactly 1 is a note; anything lower is a coin.
    /// </summary>
    public static Mesh Money(float value) => value < 1 ? Coin(value) : Note(value);

    private static Mesh Note(float value)
    {
        // These cases need exact equality, which whole numbers this small have in a float. Other
        // values, such as 100, get the last colour.
        Color paper = value switch
        {
            1 => Color.Hex(0x8FDD7E),
            5 => Color.Hex(0x7CC4FF),
            10 => Color.Hex(0xFF9DB0),
            20 => Color.Hex(0xFFB85C),
            25 => Palette.Mint,
            50 => Palette.Lilac,
            _ => Palette.Sunflower,
        };
        // The number is drawn outside Mirrored, so it appears once and the right way round, while
        // the star is repeated at both ends. From 100 up the figures are smaller to fit the extra
        // digit.
        return new MeshBuilder("Note", onGround: false)
            .Block(default, (0.88f, Thickness, 0.54f), paper.Darker(0.18f), bevel: 0)
            .Patch((0, Thickness + 0.002f, 0), Outlines.RoundedRect(0.8f, 0.46f, 0.08f), paper)
            .Mirrored(side =>
                side.Patch((0.34f, Thickness + 0.004f, 0), Outlines.Star(0.06f, 0.03f, points: 4), Palette.White)
            )
            .Number(
                (0, Thickness + 0.006f, 0),
                value.ToString(CultureInfo.InvariantCulture),
                value < 100 ? 0.36f : 0.26f,
                Palette.Ink
            )
            .Build();
    }

    private static Mesh Coin(float value)
    {
        // The first match wins, so 0.05 is copper-coloured, 0.25 silvery and 0.5 golden.
        Color metal = value switch
        {
            < 0.1f => Color.Hex(0xF5A875),
            < 0.5f => Color.Hex(0xE4EAF5),
            _ => Palette.Sunflower,
        };
        // The value is printed with two decimals and a point in any system language, so 0.5 reads
        // 0.50.
        return new MeshBuilder("Coin", onGround: false)
            .Cylinder(default, 0.345f, Thickness, metal.Darker(0.22f), sides: 20)
            .Disc((0, Thickness + 0.002f, 0), 0.31f, metal, sides: 20)
            .Number((0, Thickness + 0.006f, 0), value.ToString("F2", CultureInfo.InvariantCulture), 0.235f, Palette.Ink)
            .Build();
    }

    private static Mesh BuildDrawer() =>
        new MeshBuilder("Drawer", onGround: false)
            .Block(default, (4, DrawerFloor, 1.5f), Palette.Navy, bevel: 0.02f)
            .Mirrored(side => side.Block((1.98f, 0, 0), (0.06f, 0.14f, 1.5f), Palette.Steel, bevel: 0.02f))
            .Block((0, 0, 0.76f), (4.04f, 0.13f, 0.07f), Palette.Steel, bevel: 0.02f)
            .Block((0, 0, -0.02f), (3.94f, 0.09f, 0.025f), Palette.Slate, bevel: 0)
            .Capsule((-0.35f, 0.06f, 0.83f), (0.35f, 0.06f, 0.83f), 0.04f, Palette.Gold)
            .Build();

    private static Mesh CoinStack(int coins)
    {
        var kit = new MeshBuilder("Coins", onGround: false);
        // Coins 0.1 thick are stacked 0.11 apart, and odd ones are shifted by 0.04, so the single
        // coins can be told apart.
        for (int i = 0; i < coins; i++)
            kit.Cylinder(
                (i % 2 * 0.04f, i * 0.11f, 0),
                0.28f,
                0.1f,
                i % 2 == 0 ? Palette.Gold : Palette.Sunflower,
                sides: 8
            );
        return kit.Build();
    }

    private static Mesh BuildEmblem()
    {
        var kit = new MeshBuilder("Money", onGround: false);
        // The note is modelled flat: -90 about x stands it up facing backward, and 180 about y
        // brings its face to the front. The scope's scale acts after that turn, so its z factor of
        // 5 thickens the note from 0.012 to 0.06.
        using (kit.At((0.16f, 0.52f, -0.05f), turn: (0, 0, 14), scale: (1.2f, 1.2f, 5)))
            kit.Add(Note(10), turn: (-90, 180, 0));
        return kit.Cylinder((-0.3f, 0.3f, 0.02f), 0.3f, 0.1f, Palette.Gold, sides: 18, turn: (90, 0, 0))
            .Extrude((-0.3f, 0.3f, 0.12f), Outlines.Star(0.2f, 0.1f), 0.05f, Palette.Sunflower.Lighter(0.5f))
            .Build();
    }

    /// <summary>
    /// Passed to Style as a delegate. Depth and height come from ShelfZ and ShelfHeight, so the
    /// baize and coin stacks follow when those change.
    /// </summary>
    private static void Shelf(MeshBuilder kit) =>
        kit.Block((0, 0, ShelfZ), (4.2f, ShelfHeight, 0.74f), Palette.DarkWood)
            .Patch((0, ShelfHeight + 0.002f, ShelfZ), Outlines.RoundedRect(4, 0.6f, 0.08f), Baize.Darker(0.1f))
            .Add(CoinStack(5), (1.8f, ShelfHeight, ShelfZ), scale: 0.5f)
            .Add(CoinStack(3), (1.48f, ShelfHeight, ShelfZ + 0.1f), scale: 0.5f);
}
