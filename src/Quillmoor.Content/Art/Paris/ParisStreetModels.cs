/*
 * Builds the small things that stand in the streets, mostly as meshes made on first use and kept
 * in their properties; Parterre alone depends on a size and builds a new mesh at each call.
 * Builders chain calls on one MeshBuilder, and use Mirrored or Around to repeat a part that is
 * drawn once. The poster column, book stall and flower cart take their colours from Prints through
 * a local counter that the callbacks advance, so colours depend on the order in which the parts
 * are drawn.
 */
using static Quillmoor.Content.Palette;
using static Quillmoor.Content.ParisKit;

namespace Quillmoor.Content;

/// <summary>What stands on the pavements of Paris.</summary>
public static class ParisStreetModels
{
    /// <summary>
    /// The poster column reads seven entries without wrapping round, so there must be at least
    /// seven; a longer list is fine.
    /// </summary>
    private static readonly Color[] Prints = [Pink, Sunflower, Blue, Cream, Teal, Orange, Lilac];

    /// <summary>1.7 tall, with a wreath held high.</summary>
    public static Mesh WingedStatue => field ??= BuildWingedStatue();

    /// <summary>1.4 across and 3.4 tall.</summary>
    public static Mesh PosterColumn => field ??= BuildPosterColumn();

    /// <summary>A bookseller's green box on the quay wall, 2.4 wide.</summary>
    public static Mesh BookStall => field ??= BuildBookStall();

    /// <summary>A marble table between two cane chairs, with a coffee and a loaf.</summary>
    public static Mesh BistroTable => field ??= BuildBistroTable();

    /// <summary>A florist's barrow, 2.6 wide.</summary>
    public static Mesh FlowerCart => field ??= BuildFlowerCart();

    public static Mesh Topiary => field ??= new MeshBuilder("Topiary").Topiary(default).Build();
    public static Mesh Flagpole =>
        field ??= new MeshBuilder("Flagpole")
            .Cylinder(default, 0.25f, 0.3f, Carving, 8)
            .Tricolour(default, 3.6f)
            .Build();

    /// <summary>A little iron tower on a pedestal, 1.8 square and 4 tall.</summary>
    public static Mesh Keepsake =>
        field ??= new MeshBuilder("Keepsake tower")
            .Walls(default, (1.8f, 0.7f, 1.8f), Limestone)
            .Add(IronTowerModels.Picture, (0, 0.75f, 0), scale: 0.45f)
            .Build();

    /// <summary>Lawns and flowers about a gravel cross, flat enough to walk over: what a plot is until it is sold.</summary>
    public static Mesh Parterre(Xy size)
    {
        // Leaves a path 1.8 wide between the beds and a margin of 0.4 outside them. A plot of 12
        // by 8 gets beds of 4.7 by 2.7, centred 3.25 and 2.25 from the middle. Both sides must be
        // more than 2.6.
        Xy bed = (size.X / 2 - 1.3f, size.Y / 2 - 1.3f);
        MeshBuilder kit = new MeshBuilder("Parterre").Patch(
            (0, 0.014f, 0),
            Outlines.RoundedRect(size.X, size.Y, 0.6f),
            Sand.Lighter(0.3f)
        );
        // The product is positive in two opposite corners, so beds of one colour face each other
        // across the diagonal.
        foreach (Xy middle in Outlines.Rect(bed.X + 1.8f, bed.Y + 1.8f))
            kit.FlowerLawn((middle.X, 0, middle.Y), bed, middle.X * middle.Y > 0 ? Pink : Lilac);
        return kit.Build();
    }

    /// <summary>
    /// Only the wings are drawn inside Mirrored. The raised arm and the wreath stay outside it, so
    /// they appear on one side alone.
    /// </summary>
    private static Mesh BuildWingedStatue() =>
        new MeshBuilder("Winged statue", onGround: false)
            .Lathe(default, [(0.38f, 0), (0.17f, 0.7f), (0.23f, 1), (0.06f, 1.15f)], Gold, 7)
            .Sphere((0, 1.28f, 0), 0.19f, Gold, 6)
            .Beam((0.18f, 1, 0), (0.32f, 1.5f, 0.15f), 0.1f, Gold)
            .Sphere((0.33f, 1.6f, 0.16f), 0.13f, Lamplight, 5)
            .Mirrored(kit =>
                kit.Extrude(
                    (0, 0, -0.14f),
                    [(0.05f, 0.65f), (0.5f, 0.85f), (0.75f, 1.5f), (0.1f, 1.1f)],
                    0.07f,
                    Sunflower
                )
            )
            .Build();

    private static Mesh BuildPosterColumn()
    {
        // Six flat sides at radius 0.6 lie 0.6 * cos 30 = 0.52 from the axis, so posters at 0.53
        // sit just in front. Changing the radius or the number of sides means moving them.
        MeshBuilder kit = new MeshBuilder("Poster column").Lathe(
            default,
            [
                (0.68f, 0),
                (0.6f, 0.45f),
                (0.6f, 2.35f),
                (0.88f, 2.5f),
                (0.55f, 2.6f),
                (0.5f, 2.9f),
                (0.1f, 3.15f),
                (0, 3.5f),
            ],
            CastIron,
            6,
            faceted: true
        );
        int poster = 0;
        // The counter moves on between the poster and its star, so the star has the next poster's
        // colour and stands out from its own. The sixth pass uses entries 5 and 6.
        return kit.Around(
                6,
                _ =>
                    kit.Panel((0, 1.4f, 0.53f), (0.52f, 1.65f), Prints[poster++])
                        .Shape((0, 1.7f, 0.54f), Outlines.Star(0.22f, 0.1f), Prints[poster])
                        .Panel((0, 1, 0.54f), (0.36f, 0.1f), Ink)
            )
            .Build();
    }

    private static Mesh BuildBookStall()
    {
        var kit = new MeshBuilder("Book stall");
        // Shared by both rows: the prints take entries 0 to 2, and the books go on from 3 and wrap
        // round after 6. A book's height is worked out before the counter moves, giving 0.16, 0.22
        // and 0.28 in turn.
        int print = 0;
        // Books start at 1, a little below the box's top at 1.05, so their feet are hidden.
        return kit.Block(default, (2.4f, 0.7f, 0.7f), Limestone, bevel: 0)
            .Block((0, 0.7f, 0), (2.2f, 0.35f, 0.85f), CastIron, bevel: 0)
            .Block((0, 0.7f, -0.38f), (2.2f, 1.2f, 0.1f), CastIron, bevel: 0)
            .Box((0, 2, -0.2f), (2.35f, 0.07f, 0.6f), CastIron.Lighter(0.12f), bevel: 0, turn: (-25, 0, 0))
            .Row(
                3,
                0.68f,
                _ =>
                    kit.Panel((0, 1.55f, -0.32f), (0.52f, 0.55f), White)
                        .Panel((0, 1.55f, -0.31f), (0.38f, 0.4f), Prints[print++])
            )
            .Row(
                7,
                0.28f,
                _ =>
                    kit.Block(
                        (0, 1, 0.15f),
                        (0.22f, 0.16f + 0.06f * (print % 3), 0.45f),
                        Prints[print++ % Prints.Length],
                        bevel: 0
                    )
            )
            .Build();
    }

    private static Mesh BuildBistroTable()
    {
        var kit = new MeshBuilder("Bistro table");
        // The top ends at 0.85 + 0.08 = 0.93, where the cup stands. Cup and loaf come before
        // Mirrored, so there is one of each but a chair on both sides.
        return kit.Lathe(default, [(0.3f, 0), (0.06f, 0.12f), (0.06f, 0.85f)], Ink, 5)
            .Cylinder((0, 0.85f, 0), 0.55f, 0.08f, White, 10)
            .Cylinder((0.2f, 0.93f, 0.18f), 0.08f, 0.16f, Teal, 5, top: 0.11f)
            .Rod((-0.35f, 1, 0.1f), (0.15f, 1, -0.3f), 0.08f, Color.Hex(0xE3A04F), 5)
            .Mirrored(_ =>
                kit.Cylinder((0.95f, 0, 0), 0.3f, 0.42f, Wood, 4, top: 0.22f)
                    .Cylinder((0.95f, 0.42f, 0), 0.34f, 0.1f, Wine, 8)
                    .Extrude((1.27f, 0.5f, 0), Outlines.Arch(0.6f, 0.65f, 4), 0.07f, Wine, turn: (0, 90, 0))
            )
            .Build();
    }

    private static Mesh BuildFlowerCart()
    {
        var kit = new MeshBuilder("Flower cart");
        int bunch = 0;
        // The second pass is a half turn, which carries x as well as z to the other side. The leaf
        // cones are turned over, so their tips reach down to 0.8, inside the cart. Eight bunches
        // use seven colours, so the last repeats the first.
        return kit.Block((0, 0.5f, 0), (2.3f, 0.4f, 1.2f), Teal)
            .Around(
                2,
                _ =>
                    kit.Rod((0.6f, 0.45f, 0.6f), (0.6f, 0.45f, 0.72f), 0.45f, Cream, 10)
                        .Block((-0.9f, 0, 0.45f), (0.1f, 0.5f, 0.1f), Teal, bevel: 0)
                        .Row(
                            4,
                            0.54f,
                            _ =>
                                kit.Cone((0, 1.25f, 0.28f), 0.24f, 0.45f, Leaf, 5, turn: (180, 0, 0))
                                    .Sphere((0, 1.32f, 0.28f), 0.27f, Prints[bunch++ % Prints.Length], 5)
                        )
            )
            .Cylinder((0, 0.9f, -0.1f), 0.04f, 1.6f, White, 5)
            .Cone((0, 2.4f, -0.1f), 0.95f, 0.45f, Pink, 8)
            .Build();
    }
}
