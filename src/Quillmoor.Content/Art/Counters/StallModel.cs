/*
 * Assembles a whole stall into one mesh from a StallStyle, which supplies the colours, emblem,
 * wares and fittings. Build draws the terrace in the stall's own frame, then opens a frame for the
 * shop, one for the counter and one for the fittings, each closed before the next, so the parts
 * can use coordinates of their own. StallStyle.Stall keeps the result, while Barrier and Coaster
 * are built on first use and shared from then on.
 */
namespace Quillmoor.Content;

/// <summary>
/// A counter on a tiled terrace, before a narrow shop. Customers come out of one of its doorways and leave by the
/// other, and the shop is all the backdrop that the close-up needs.
/// </summary>
internal static class StallModel
{
    public const float CounterHeight = 0.9f;
    public const float CounterWidth = 4.3f;
    public const float CounterDepth = 2.1f;
    public const float CounterZ = 0.75f;
    public const float ShopWidth = 8;
    public const float ShopDepth = 1.6f;
    /// <summary>
    /// The z of the shop's face, and also of the terrace's back edge, so moving it takes the tiles
    /// along.
    /// </summary>
    public const float ShopFront = -2.6f;
    /// <summary>
    /// The door frames are 1.9 wide and so span 1.85 to 3.75 on either side. That leaves them
    /// between the window's edge at 1.65 and the shop's corner at 4.
    /// </summary>
    public const float DoorX = 2.8f;
    public const float SignHeight = 3.72f;

    private const float ShopHeight = 4.3f;
    private const float Tile = 0.8f;

    /// <summary>The striped arm that bars the counter between customers. It turns about its origin.</summary>
    public static Mesh Barrier => field ??= BuildBarrier();

    /// <summary>A white mat to tint, under something that can be pressed.</summary>
    public static Mesh Coaster =>
        field ??= new MeshBuilder("Coaster", onGround: false)
            .Cylinder(default, 0.36f, 0.025f, Palette.White, sides: 24)
            .Build();

    public static Mesh Build(StallStyle style)
    {
        var kit = new MeshBuilder("Stall");
        Terrace(kit, style);
        using (kit.At((0, 0, ShopFront)))
            Shop(kit, style);
        using (kit.At((0, 0, CounterZ)))
            Counter(kit, style);
        // Only the height is shifted here. Fittings still measure z from the stall's origin, so
        // for them the counter's middle is at CounterZ and not at 0.
        using (kit.At((0, CounterHeight, 0)))
            style.Fittings(kit);
        kit.Mirrored(side => Topiary(side, (3.65f, 0, 3.4f), style));
        return kit.Build();
    }

    private static void Terrace(MeshBuilder kit, StallStyle style)
    {
        const int Columns = 10;
        const int Rows = 8;
        // The slab reaches 0.15 beyond the tiles on every side, which shows as a border.
        kit.Block(
            (0, 0, ShopFront + Rows * Tile / 2),
            (Columns * Tile + 0.3f, 0.035f, Rows * Tile + 0.3f),
            style.Accent,
            bevel: 0
        );
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // Gives the middle of a tile. Columns run from x -3.6 to 3.6 and rows from z -2.2
                // to 3.4, and 0.045 keeps the tiles above the slab, which is 0.035 tall.
                Xyz at = ((column + 0.5f - Columns / 2f) * Tile, 0.045f, ShopFront + (row + 0.5f) * Tile);
                kit.Rect(at, (Tile, Tile), (row + column) % 2 == 0 ? Palette.Cream : style.Accent.Lighter(0.62f));
            }
        }
    }

    private static void Shop(MeshBuilder kit, StallStyle style)
    {
        // Half the depth behind the frame's origin, which puts the shop's face at z 0. Signs,
        // doors and the window can then use small positive z to stand proud of the wall.
        Xyz middle = (0, 0, -ShopDepth / 2);
        kit.Block(middle, (ShopWidth, ShopHeight, ShopDepth), style.Walls)
            .Block(middle, (ShopWidth + 0.1f, 0.75f, ShopDepth + 0.1f), style.Accent)
            .Block(middle.Up(ShopHeight - 0.05f), (ShopWidth + 0.3f, 0.18f, ShopDepth + 0.3f), Palette.White)
            .HipRoof(
                middle.Up(ShopHeight + 0.1f),
                (ShopWidth - 0.3f, 0.55f, ShopDepth - 0.2f),
                style.Accent,
                overhang: 0.2f
            )
            .Box((0, SignHeight, 0.06f), (5.9f, 0.98f, 0.16f), Palette.White)
            .Box((0, SignHeight, 0.1f), (5.7f, 0.8f, 0.14f), style.Accent.Darker(0.2f))
            .Awning((0, 3.2f, 0.02f), 7.7f, style.Accent, reach: 0.75f)
            .Cylinder(middle.Up(ShopHeight + 0.2f), 0.72f, 0.5f, Palette.White, sides: 16)
            .Add(style.Emblem, middle.Up(ShopHeight + 0.65f), turn: (-8, 0, 0), scale: 2.7f);
        Display(kit, style);
        kit.Mirrored(side =>
        {
            side.Arch((DoorX, 0, 0.04f), (1.9f, 2.72f, 0.2f), 0.16f, Palette.White)
                .Shape((DoorX, 0, 0.07f), Outlines.Arch(1.7f, 2.6f), style.Accent.Darker(0.72f));
            using (side.At((ShopWidth / 2, 0, middle.Z), turn: (0, 90, 0)))
                side.RoundWindow((0, 2.4f, 0), 0.42f);
        });
    }

    private static void Display(MeshBuilder kit, StallStyle style)
    {
        const int PerShelf = 6;
        kit.Box((0, 1.75f, 0.02f), (3.3f, 1.8f, 0.12f), Palette.White)
            .Panel((0, 1.75f, 0.09f), (3.06f, 1.56f), style.Accent.Darker(0.35f));
        for (int shelf = 0; shelf < 2; shelf++)
        {
            // Shelves lie at 1.05 and 1.79, with 0.68 clear between them. At a scale of 0.55 a
            // ware can be about 1.2 units tall before it touches the shelf above.
            float y = 1.05f + shelf * 0.74f;
            kit.Box((0, y, 0.16f), (3.1f, 0.06f, 0.3f), Palette.Wood, bevel: 0);
            // The upper shelf starts two wares further on. Three wares give 0, 1, 2, 0, 1, 2 below
            // and 2, 0, 1, 2, 0, 1 above, so none stands over itself. Wares must not be empty, as
            // the remainder would then divide by zero.
            for (int i = 0; i < PerShelf; i++)
                kit.Add(
                    style.Wares[(i + 2 * shelf) % style.Wares.Count],
                    (i * 0.5f - 1.25f, y + 0.03f, 0.2f),
                    scale: 0.55f
                );
        }
    }

    private static void Counter(MeshBuilder kit, StallStyle style)
    {
        // Each slat is a bar that runs right through the body and sticks out 0.015 at both ends,
        // so one block makes a stripe on the front and on the back. The loop below does the same
        // crosswise for the two sides.
        const int Slats = 11;
        kit.Block(default, (CounterWidth - 0.2f, CounterHeight - 0.1f, CounterDepth - 0.2f), Palette.White)
            .Block(default, (CounterWidth - 0.1f, 0.16f, CounterDepth - 0.1f), style.Accent.Darker(0.2f))
            .Block((0, CounterHeight - 0.14f, 0), (CounterWidth, 0.135f, CounterDepth), style.Accent)
            .Patch(
                (0, CounterHeight, 0),
                Outlines.RoundedRect(CounterWidth - 0.18f, CounterDepth - 0.18f, 0.08f),
                style.Top
            )
            .Row(
                Slats,
                0.37f,
                slat => slat.Block((0, 0.16f, 0), (0.19f, 0.6f, CounterDepth - 0.17f), style.Accent, bevel: 0)
            );
        for (int i = -2; i <= 2; i++)
            kit.Block((0, 0.16f, i * 0.37f), (CounterWidth - 0.17f, 0.6f, 0.19f), style.Accent, bevel: 0);
    }

    private static void Topiary(MeshBuilder kit, Xyz at, StallStyle style) =>
        kit.Cylinder(at, 0.24f, 0.42f, style.Accent, top: 0.32f).Sphere(at.Up(0.72f), 0.38f, Palette.Leaf, sides: 10);

    private static Mesh BuildBarrier()
    {
        const float Stripe = 0.24f;
        var kit = new MeshBuilder("Barrier", onGround: false).Sphere(default, 0.1f, Palette.Gold, sides: 10);
        // Each box is centred half a stripe on, so the arm starts at the pivot and extends 1.2
        // along +x only. With an odd count it begins and ends in red.
        for (int i = 0; i < 5; i++)
            kit.Box(
                ((i + 0.5f) * Stripe, 0, 0),
                (Stripe, 0.09f, 0.06f),
                i % 2 == 0 ? Palette.Red : Palette.White,
                bevel: 0
            );
        return kit.Build();
    }
}
