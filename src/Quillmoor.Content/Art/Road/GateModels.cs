/*
 * Builds a new mesh on each call, coloured by the given road style. Both gates share Gatehouse,
 * which makes the passage, walls, roof and a sign at either end; TownGate then adds two towers and
 * ExitGate a single pennant. Sizes derive from the constants, so the passage or width can change
 * and the piers follow. The towers' place is a constant of its own and has to be kept in step with
 * the width.
 */
namespace Quillmoor.Content;

/// <summary>
/// The gates by which visitors come and go. Both look the same from either end, and are deep enough to hide the
/// spot in the middle of the passage where people appear and vanish.
/// </summary>
internal static class GateModels
{
    public const float Depth = 3.6f;
    public const float Passage = 2.6f;
    public const float SignHeight = 3.85f;
    /// <summary>
    /// The tower's inner edge, 3.1 - 1.25 = 1.85, lies within the gatehouse's half width of 2.1,
    /// which leaves no gap between them.
    /// </summary>
    public const float TowerX = 3.1f;
    public const float TowerRadius = 1.25f;
    public const float Width = 4.2f;

    private const float Height = 5;

    public static Mesh TownGate(RoadStyle style)
    {
        var kit = new MeshBuilder("Town gate");
        Gatehouse(kit, style, style.Accent);
        kit.Mirrored(side =>
        {
            using (side.At((TowerX, 0, 0)))
                Tower(side, style);
        });
        return kit.Build();
    }

    public static Mesh ExitGate(RoadStyle style)
    {
        var kit = new MeshBuilder("Exit gate");
        Gatehouse(kit, style, Palette.Teal.Darker(0.15f));
        // The roof peaks at 6.4, so a pole that starts at 6.2 is rooted in it.
        Pennant(kit, (0, Height + 1.2f, 0), Palette.Sunflower);
        return kit.Build();
    }

    private static void Gatehouse(MeshBuilder kit, RoadStyle style, Color sign)
    {
        // What the passage leaves on each side: (4.2 - 2.6) / 2 = 0.8. The arch is 1 wider than
        // the passage because it is 0.5 thick on each side, and slightly less deep so that its
        // ends don't coincide with the walls. In the town gate the towers cover the side windows.
        const float Pier = (Width - Passage) / 2;
        kit.Rect((0, 0.04f, 0), (Passage, Depth + 0.8f), Palette.Stone)
            .Arch(default, (Passage + 1, 3.5f, Depth - 0.05f), 0.5f, style.Walls)
            .Block((0, 3.05f, 0), (Width, Height - 3.05f, Depth), style.Walls)
            .Block((0, Height - 0.15f, 0), (Width + 0.3f, 0.25f, Depth + 0.3f), Palette.Cream)
            .HipRoof((0, Height + 0.1f, 0), (Width, 1.3f, Depth), style.Roof, overhang: 0.1f)
            .Mirrored(side =>
                side.Block(((Passage + Pier) / 2, 0, 0), (Pier, 3.2f, Depth), style.Walls)
                    .Block(((Passage + Pier) / 2 + 0.05f, 0, 0), (Pier + 0.12f, 0.5f, Depth + 0.2f), Palette.Stone)
                    .Extrude((Width / 2, 1.7f, 0), Outlines.Arch(1.1f, 1.7f), 0.14f, Palette.Cream, turn: (0, 90, 0))
                    .Extrude((Width / 2, 1.85f, 0), Outlines.Arch(0.8f, 1.4f), 0.18f, Palette.Glass, turn: (0, 90, 0))
            )
            .Around(
                2,
                end =>
                    end.Arch((0, 0, Depth / 2), (Passage + 0.7f, 3.35f, 0.3f), 0.38f, Palette.Cream)
                        .Box((0, SignHeight, Depth / 2 + 0.2f), (3.6f, 0.92f, 0.3f), Palette.Cream, 0.1f)
                        .Box((0, SignHeight, Depth / 2 + 0.3f), (3.4f, 0.74f, 0.14f), sign, 0.05f)
            );
    }

    private static void Tower(MeshBuilder kit, RoadStyle style)
    {
        const float Top = 5.8f;
        // The collar ends at 5.9, exactly where the roof starts, and flares to 1.5, wider than
        // either roof.
        kit.Cylinder(default, TowerRadius + 0.12f, 0.6f, Palette.Stone, sides: 14)
            .Cylinder(default, TowerRadius, Top, style.Walls, sides: 14)
            .Cylinder((0, 2.7f, 0), TowerRadius + 0.06f, 0.2f, Palette.Cream, sides: 14)
            .Cylinder((0, Top - 0.3f, 0), TowerRadius + 0.05f, 0.4f, Palette.Cream, sides: 14, top: TowerRadius + 0.25f)
            .Around(
                4,
                face =>
                    face.Extrude((0, 3.3f, TowerRadius - 0.05f), Outlines.Arch(0.74f, 1.2f, 5), 0.2f, Palette.Cream)
                        .Shape((0, 3.42f, TowerRadius + 0.06f), Outlines.Arch(0.48f, 0.95f, 5), Palette.Navy)
            );

        if (style.Mood.Style == HouseStyle.Domed)
            kit.Dome((0, Top + 0.1f, 0), TowerRadius + 0.15f, 1.7f, style.Roof, sides: 14);
        else
            kit.Cone((0, Top + 0.1f, 0), TowerRadius + 0.2f, 2.2f, style.Roof, sides: 14);
        // At 7.6 this is the top of the dome, while the cone reaches 8.1 and hides the foot of the
        // pole.
        Pennant(kit, (0, Top + 1.8f, 0), style.Accent);
    }

    /// <summary>
    /// The point given is the foot of the pole; the cloth is a triangle that points 1 unit along x.
    /// </summary>
    private static void Pennant(MeshBuilder kit, Xyz at, Color cloth) =>
        kit.Rod(at, at.Up(1.3f), 0.04f, Palette.Ink, sides: 5)
            .Sphere(at.Up(1.35f), 0.1f, Palette.Gold, sides: 6)
            .Extrude(at.Up(0.95f), [(0, -0.28f), (1, 0), (0, 0.28f)], 0.05f, cloth);
}
