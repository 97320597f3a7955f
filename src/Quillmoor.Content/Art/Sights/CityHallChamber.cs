/*
 * Builds the open council chamber, with low walls at the sides and front, and the exhibits for its
 * showcase. Build lays the floor and the tall back wall first, then describes one half of the
 * walls, plants and flower beds inside Mirrored. The desk and the showcase column stand outside
 * that call because they occur once. Exhibits are separate meshes, scaled to a common size and
 * standing on their origin, so that one can be put on the column at ShowcaseHeight.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>What is left of the city hall while the player is inside: the council chamber, and the garden in front.</summary>
internal static class CityHallChamber
{
    public const float ShowcaseHeight = 1;
    public static readonly Spot Desk = (0, -1.2f);
    public static readonly Spot Treasury = (-5, -1.6f);
    public static readonly Spot Showcase = (5, -1.8f);

    // A little smaller than the outside, which has to cover it.
    private const float Width = CityHallModel.Width - 0.2f;
    private const float Depth = CityHallModel.Depth - 0.2f;
    private const float Thickness = 0.35f;
    /// <summary>
    /// The side and front walls stop here, plus a cap of 0.1, which leaves the room open to view.
    /// The back wall is 4 high.
    /// </summary>
    private const float CutHeight = 0.9f;

    /// <summary>One of the town's treasures is on show.</summary>
    public static Mesh[] Exhibits => field ??= [OnShow(Trinkets.Trophy), OnShow(Treasures.Key), OnShow(Treasures.Gem)];

    public static Mesh Build(RoadStyle style)
    {
        var kit = new MeshBuilder("Council chamber");
        Floor(kit, style.Accent);
        BackWall(kit, style);
        kit.Mirrored(side =>
        {
            // The length of front wall on either side of the doorway. With a width of 14 and a
            // door of 4 it would be 5, centred at 4.5, and so run from 2 to 7. The 0.01 taken off
            // both coordinates keeps its outer faces from coinciding with those of the side wall.
            const float Wing = (Width - CityHallModel.DoorWidth) / 2;
            CutWall(side, ((Width - Thickness) / 2, 0, 0), (Thickness, Depth), style.Walls);
            CutWall(
                side,
                ((Width - Wing) / 2 - 0.01f, 0, (Depth - Thickness) / 2 - 0.01f),
                (Wing, Thickness),
                style.Walls
            );
            side.PottedBall((2.6f, 0, -2.5f)).PottedBall((6.5f, 0, 2.4f));
            Border(side, (5.6f, 0, 4.45f));
            side.PottedBall((3, 0, 4.4f));
        });
        using (kit.At(Desk.Up(0)))
            MayorsDesk(kit);
        return kit.Column(Showcase.Up(0), ShowcaseHeight, White, radius: 0.48f).Build();
    }

    private static Mesh OnShow(Mesh treasure)
    {
        Bounds bounds = treasure.Bounds;
        // The larger of width and height becomes 1.3; depth isn't considered. The mesh needs some
        // width or height, as this divides by it.
        float scale = 1.3f / MathF.Max(bounds.Size.X, bounds.Size.Y);
        // The middle of the underside. Moving by minus the scaled foot stands the mesh on the
        // origin: with a height of 4 and a centre at 3, the foot is at 1, the scale 0.325 and the
        // shift -0.325.
        Vector3 foot = bounds.Centre - Vector3.UnitY * bounds.Size.Y / 2;
        return new MeshBuilder("Exhibit", onGround: false).Add(treasure, -foot * scale, scale: scale).Build();
    }

    private static void Floor(MeshBuilder kit, Color carpet)
    {
        const int Columns = 13;
        const int Rows = 6;
        Xy tile = (Width / Columns, Depth / Rows);
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                // Half a tile is added to get from corner to middle. With 13 columns, column 6 has
                // its middle at x = 0, so the pattern is centred on the carpet.
                Xyz middle = ((column + 0.5f) * tile.X - Width / 2, 0.04f, (row + 0.5f) * tile.Y - Depth / 2);
                kit.Rect(middle, tile, (column + row) % 2 == 0 ? Cream : Mint);
            }
        }
        // The carpet lies in two layers above the tiles at 0.04, and the wider gold one shows as a
        // border. It runs from z = -0.5 to 6.7.
        kit.Rect((0, 0.05f, 3.1f), (2.3f, 7.2f), Gold).Rect((0, 0.06f, 3.1f), (2, 6.9f), carpet);
    }

    private static void CutWall(MeshBuilder kit, Xyz at, Xy plan, Color color) =>
        kit.Block(at, (plan.X, CutHeight, plan.Y), color, bevel: 0)
            .Block(at.Up(CutHeight), (plan.X + 0.06f, 0.1f, plan.Y + 0.06f), Cream, bevel: 0);

    private static void BackWall(MeshBuilder kit, RoadStyle style)
    {
        using MeshBuilder.Scope wall = kit.At((0, 0, Thickness - Depth / 2));
        // The scope's zero is the wall's inner face, so the wall itself extends backwards and the
        // decorations sit at or just above z = 0.
        kit.Block((0, 0, -Thickness / 2), (Width - 0.02f, 4, Thickness - 0.02f), Cream, bevel: 0)
            .Block((0, 4, -Thickness / 2), (Width, 0.15f, Thickness + 0.1f), style.Walls, bevel: 0)
            .Panel((0, 0.55f, 0.01f), (Width - 0.1f, 1.1f), Wood)
            .Signboard((0, 3, 0), (2.2f, 1.4f), style.Accent, Treasures.Star)
            .Mirrored(side =>
                side.ArchedWindow((3, 1.5f, 0), (1.2f, 2), White).ArchedWindow((5.6f, 1.5f, 0), (1.2f, 2), White)
            );
    }

    private static void MayorsDesk(MeshBuilder kit) =>
        kit.Block(default, (3.2f, 0.85f, 1), DarkWood)
            .Block((0, 0.82f, 0), (3.5f, 0.14f, 1.2f), Wood)
            .Rect((0, 0.965f, 0), (1.6f, 0.8f), Leaf)
            .Rect((0, 0.975f, 0), (0.55f, 0.6f), White)
            .Shape((0, 0.45f, 0.51f), Outlines.Star(0.3f, 0.14f), Gold)
            .Block((1.25f, 0.96f, 0), (0.55f, 0.14f, 0.7f), Red, bevel: 0)
            .Block((1.25f, 1.1f, 0), (0.5f, 0.14f, 0.62f), Blue, bevel: 0, turn: (0, 15, 0))
            .Dome((-1.2f, 0.96f, 0.1f), 0.2f, 0.24f, Gold, 8);

    /// <summary>
    /// Three pink flowers at -1.2, 0 and 1.2 and two yellow ones at -0.6 and 0.6 interleave into
    /// one row. They start at 0.35, a little below the top of the leaves at 0.4, so they don't
    /// float.
    /// </summary>
    private static void Border(MeshBuilder kit, Xyz at)
    {
        using MeshBuilder.Scope bed = kit.At(at);
        kit.Block(default, (3.7f, 0.25f, 0.9f), Stone)
            .Block((0, 0.2f, 0), (3.4f, 0.2f, 0.65f), Leaf)
            .Row(3, 1.2f, row => row.Flower((0, 0.35f, 0), Pink))
            .Row(2, 1.2f, row => row.Flower((0, 0.35f, 0), Sunflower));
    }
}
