/*
 * Draws the pictures of reward items, with one method for each kind of container. Picture wraps a
 * drawing method in a sprite. Pouch and Chest also take a content method, GemAt or BillsAt, and
 * call it at fixed places, so one container serves both currencies. Content methods receive the
 * place as an argument and draw there without opening a scope.
 */
namespace Quillmoor.Content;

/// <summary>The pictures of the reward items: a few containers, each holding money or gems.</summary>
public static class ItemIcons
{
    public static readonly Sprite RubyKey = Picture(kit => KeyAt(kit, -40, Palette.Red));
    public static readonly Sprite KeyRing = Picture(ThreeKeys);
    public static readonly Sprite MoneyPouch = Picture(kit => Pouch(kit, Palette.Sand, BillsAt));
    public static readonly Sprite GemPouch = Picture(kit => Pouch(kit, Palette.Navy, GemAt));
    public static readonly Sprite MoneyChest = Picture(kit => Chest(kit, Palette.Wood, BillsAt));
    public static readonly Sprite GemChest = Picture(kit => Chest(kit, Palette.Navy, GemAt));
    public static readonly Sprite MoneyCase = Picture(Case);
    public static readonly Sprite Hoverboard = Picture(Board);

    /// <summary>
    /// The drawing runs inside the sprite's delegate, not when the field is initialised, and starts
    /// from a new builder on each run.
    /// </summary>
    private static Sprite Picture(Action<MeshBuilder> draw) =>
        new(() =>
        {
            var kit = new MeshBuilder("Item", onGround: false);
            draw(kit);
            return kit.Build();
        })
        {
            Pixels = 256,
        };

    /// <summary>
    /// A lathe with six sides and flat facets gives the cut stone: a point 0.35 below the given
    /// place, the widest ring 0.1 above it and a flat top at 0.32.
    /// </summary>
    private static void GemAt(MeshBuilder kit, Xyz at) =>
        kit.Lathe(at, [(0, -0.35f), (0.42f, 0.1f), (0.26f, 0.32f), (0, 0.32f)], Palette.Gem, sides: 6, faceted: true);

    /// <summary>
    /// The tilt follows from x, so bundles fan outwards from the middle: x = 0.62 leans -21.7
    /// degrees, x = -0.62 leans 21.7 and x = 0 stands upright. The paper band needs the same turn
    /// to stay wrapped round its bundle.
    /// </summary>
    private static void BillsAt(MeshBuilder kit, Xyz at) =>
        kit.Box(at, (0.5f, 0.85f, 0.24f), Palette.Money, turn: (0, 0, -at.X * 35))
            .Box(at, (0.54f, 0.2f, 0.28f), Palette.Cream, bevel: 0, turn: (0, 0, -at.X * 35));

    /// <summary>A key that hangs from its bow at the origin.</summary>
    private static void KeyAt(MeshBuilder kit, float swing, Color metal)
    {
        using MeshBuilder.Scope hanging = kit.At(default, turn: (0, 0, swing));
        // The shaft starts at -0.4, inside the bow's tube, so the two join. The swing turns about
        // the bow's centre, as a key does on a ring.
        kit.Torus(default, 0.34f, 0.13f, metal, turn: (90, 0, 0))
            .Capsule((0, -0.4f, 0), (0, -1.45f, 0), 0.12f, metal)
            .Box((-0.22f, -1.36f, 0), (0.4f, 0.17f, 0.17f), metal)
            .Box((-0.18f, -1.08f, 0), (0.32f, 0.17f, 0.17f), metal);
    }

    private static void ThreeKeys(MeshBuilder kit)
    {
        // The ring's lowest point, 0.45 - 0.5 = -0.05, passes through the hole of the middle key's
        // bow.
        kit.Torus((0, 0.45f, 0), 0.5f, 0.06f, Palette.Steel, turn: (90, 0, 0));
        for (int i = -1; i <= 1; i++)
        {
            // Math.Abs sets both outer keys 0.2 back, leaving the gold one in front, while i * 28
            // spreads them to either side.
            using (kit.At((i * 0.35f, 0, -Math.Abs(i) * 0.2f)))
                KeyAt(kit, i * 28, i == 0 ? Palette.Gold : Palette.Orange);
        }
    }

    private static void Pouch(MeshBuilder kit, Color cloth, Action<MeshBuilder, Xyz> content)
    {
        kit.Lathe(
                default,
                [(0, 0), (0.65f, 0.05f), (0.92f, 0.5f), (0.8f, 1), (0.45f, 1.35f), (0.68f, 1.6f), (0, 1.5f)],
                cloth
            )
            .Torus((0, 1.33f, 0), 0.48f, 0.09f, Palette.Red);
        // Two pieces stick out of the mouth, above its 1.6 rim; the third lies outside, in front
        // of the bag.
        content(kit, (-0.22f, 1.85f, 0));
        content(kit, (0.25f, 1.78f, 0.12f));
        content(kit, (-0.7f, 0.4f, 0.85f));
    }

    private static void Chest(MeshBuilder kit, Color boards, Action<MeshBuilder, Xyz> content)
    {
        kit.Block(default, (2.1f, 1, 1.3f), boards)
            .Box((0, 1.55f, -0.8f), (2.1f, 1.25f, 0.3f), boards.Darker(0.2f), turn: (-15, 0, 0))
            .Box((0, 0.97f, 0), (2.2f, 0.16f, 1.4f), Palette.Gold)
            .Mirrored(side => side.Block((0.8f, -0.02f, 0), (0.22f, 1, 1.38f), Palette.Gold))
            .Box((0, 0.72f, 0.7f), (0.36f, 0.44f, 0.12f), Palette.Gold);
        // Three pieces in front and two higher up behind them look like a heap. Their lower ends
        // sink below the gold rim, whose top is at 1.05, so none appears to float.
        foreach (
            Xyz place in (Xyz[])
                [
                    (-0.62f, 1.3f, 0.2f),
                    (0, 1.35f, 0.25f),
                    (0.62f, 1.3f, 0.2f),
                    (-0.3f, 1.7f, -0.2f),
                    (0.35f, 1.7f, -0.2f),
                ]
        )
            content(kit, place);
    }

    private static void Case(MeshBuilder kit)
    {
        kit.Block(default, (2, 1.35f, 0.55f), Palette.DarkWood, bevel: 0.12f)
            .Arch((0, 1.3f, 0), (0.85f, 0.5f, 0.18f), 0.14f, Palette.Wood)
            .Mirrored(side => side.Block((0.62f, -0.02f, 0), (0.2f, 1.4f, 0.6f), Palette.Gold));
        // Both bundles stand in front of the case, whose own face is at z = 0.275.
        BillsAt(kit, (-0.3f, 0.4f, 0.6f));
        BillsAt(kit, (0.25f, 0.4f, 0.7f));
    }

    private static void Board(MeshBuilder kit)
    {
        using MeshBuilder.Scope tilted = kit.At(default, turn: (30, 20, -32));
        // The top face is at 0.16, so the star and the stripes lie at 0.17 to stay visible. The
        // cones below end at 0, where they meet the underside.
        kit.Prism(default, Outlines.RoundedRect(2.4f, 0.95f, 0.45f, steps: 6), 0.16f, Palette.Pink, bevel: 0.05f)
            .Patch((0, 0.17f, 0), Outlines.Star(0.36f, 0.17f), Palette.Sunflower)
            .Mirrored(side => side.Cylinder((0.7f, -0.3f, 0), 0.42f, 0.3f, Palette.Water, top: 0.3f))
            .Mirrored(side => side.Rect((0.7f, 0.17f, 0), (0.16f, 0.8f), Palette.White));
    }
}
