/*
 * Draws single landmarks onto a builder that the caller owns, and leaves the finishing of the mesh
 * to that caller. Most open a scope at their spot, so their numbers count from the landmark's own
 * foot, and the scope ends with the method. Fountain and WatchTower are round and upright, and
 * lift the spot itself instead. ClockFace, IronLeg and SlenderTower draw one copy inside the
 * caller's scope, which Around or Mirrored then repeats.
 */
namespace Quillmoor.Content;

/// <summary>The landmarks of the miniatures, with only as much detail as a picture shows.</summary>
public static class SmallSights
{
    private static readonly Color Iron = Color.Hex(0xA8744F);

    public static void Museum(MeshBuilder kit, Spot at)
    {
        using MeshBuilder.Scope place = kit.At(at);
        // The columns stand 0.4 in front of the hall and end level with it at 1.85, so one roof
        // rests on both. The roof is turned a quarter: its 2 runs front to back and its 2.6
        // across.
        kit.Block(default, (2.9f, 0.25f, 2.2f), Palette.Stone)
            .Block((0, 0.25f, -0.3f), (2.4f, 1.6f, 1.3f), Palette.Brick)
            .Row(4, 0.7f, row => row.Cylinder((0, 0.25f, 0.75f), 0.16f, 1.6f, Palette.Cream))
            .GableRoof((0, 1.85f, 0), (2, 0.8f, 2.6f), Palette.Teal, Palette.Cream, 0.15f, turn: (0, 90, 0));
    }

    public static void ClockTower(MeshBuilder kit, Spot at)
    {
        using MeshBuilder.Scope place = kit.At(at);
        // Door and window lie at 0.72, just ahead of the wall at 0.7; flush with it they would
        // flicker.
        kit.Block(default, (1.4f, 4, 1.4f), Palette.Brick)
            .Shape((0, 0, 0.72f), Outlines.Arch(0.6f, 1.1f), Palette.DarkWood)
            .Shape((0, 2.3f, 0.72f), Outlines.Arch(0.4f, 0.9f), Palette.Glass)
            .Block((0, 4, 0), (1.75f, 1.6f, 1.75f), Palette.Cream)
            .Taper((0, 5.6f, 0), (2.1f, 2.1f), (0.1f, 0.1f), 1.6f, Palette.Slate)
            .Sphere((0, 7.3f, 0), 0.2f, Palette.Gold)
            .Around(4, ClockFace);
    }

    /// <summary>
    /// The water lies 0.01 above the basin and is narrower, 0.78 against 0.95, which leaves a stone
    /// rim.
    /// </summary>
    public static void Fountain(MeshBuilder kit, Spot at) =>
        kit.Cylinder(at, 0.95f, 0.3f, Palette.Stone)
            .Disc(at.Up(0.31f), 0.78f, Palette.Water)
            .Cylinder(at, 0.12f, 0.8f, Palette.Stone, top: 0.3f)
            .Sphere(at.Up(0.95f), 0.28f, Palette.Glass);

    public static void IronTower(MeshBuilder kit, Spot at)
    {
        using MeshBuilder.Scope place = kit.At(at);
        // The two platforms hide the joints of the legs, which bend at 1.9 and end at 3.8.
        kit.Around(4, IronLeg)
            .Block((0, 1.8f, 0), (2.4f, 0.28f, 2.4f), Iron.Darker(0.2f))
            .Block((0, 3.7f, 0), (1.35f, 0.25f, 1.35f), Iron.Darker(0.2f))
            .Taper((0, 3.9f, 0), (0.9f, 0.9f), (0.25f, 0.25f), 3.2f, Iron)
            .Block((0, 7.1f, 0), (0.55f, 0.35f, 0.55f), Palette.Gold)
            .Cone((0, 7.45f, 0), 0.12f, 0.8f, Iron);
    }

    public static void TownHouse(MeshBuilder kit, Spot at, float height)
    {
        using MeshBuilder.Scope place = kit.At(at);
        // The roof's foot is 0.15 wider than the walls, to form eaves. A positive turn about x
        // lowers the front edge of the awning.
        kit.Block(default, (1.7f, height, 1.5f), Palette.Cream)
            .Taper((0, height, 0), (1.85f, 1.65f), (1.25f, 1), 0.65f, Palette.Slate.Lighter(0.15f))
            .Box((0, 0.65f, 0.9f), (1.6f, 0.1f, 0.5f), Palette.Red, turn: (25, 0, 0));
        // A height of 1.9 gets one row of windows at 1.3, and 2.6 gets a second at 2.0.
        for (float y = 1.3f; y < height - 0.2f; y += 0.7f)
            kit.Row(3, 0.5f, row => row.Panel((0, y, 0.77f), (0.28f, 0.45f), Palette.Navy));
    }

    public static void GreatDome(MeshBuilder kit, Spot at)
    {
        using MeshBuilder.Scope place = kit.At(at);
        // The small domes are mirrored only from side to side, so they stand on the front corners
        // alone.
        kit.Block(default, (3.8f, 1.9f, 3.2f), Palette.Cream)
            .Row(3, 1.1f, row => row.Shape((0, 0, 1.62f), Outlines.Arch(0.7f, 1.35f), Palette.Navy))
            .Cylinder((0, 1.9f, 0), 1.45f, 0.7f, Palette.Cream, sides: 20)
            .Dome((0, 2.6f, 0), 1.55f, 1.55f, Palette.Teal, sides: 20)
            .Cone((0, 4.1f, 0), 0.15f, 0.8f, Palette.Gold)
            .Mirrored(side => side.Dome((1.35f, 1.9f, 1.1f), 0.55f, 0.6f, Palette.Teal))
            .Mirrored(SlenderTower);
    }

    public static void WatchTower(MeshBuilder kit, Spot at) =>
        kit.Cylinder(at, 0.7f, 2.3f, Palette.Stone)
            .Cylinder(at.Up(2.3f), 0.85f, 0.45f, Palette.Cream)
            .Cone(at.Up(2.75f), 0.9f, 1.2f, Palette.Brick);

    /// <summary>
    /// The head is 1.75 wide, so its wall is at 0.875; rim, dial and hands step out from there to
    /// 0.89, 0.91 and 0.93. The centre, 4.8, is halfway up the head.
    /// </summary>
    private static void ClockFace(MeshBuilder kit) =>
        kit.Shape((0, 4.8f, 0.89f), Outlines.Circle(0.66f), Palette.Gold)
            .Shape((0, 4.8f, 0.91f), Outlines.Circle(0.53f), Palette.White)
            .Panel((0, 4.98f, 0.93f), (0.09f, 0.44f), Palette.Ink)
            .Panel((-0.14f, 4.8f, 0.93f), (0.34f, 0.09f), Palette.Ink);

    /// <summary>
    /// One leg leans in along the diagonal where x equals z, and four turns make the tower. The
    /// upper brace crosses to the neighbouring leg, so its mirror image completes an X; the lower
    /// one stops at x = 0, where the pair meets under the platform.
    /// </summary>
    private static void IronLeg(MeshBuilder kit) =>
        kit.Beam((1.45f, 0, 1.45f), (0.8f, 1.9f, 0.8f), 0.5f, Iron)
            .Beam((0.8f, 1.9f, 0.8f), (0.35f, 3.8f, 0.35f), 0.36f, Iron)
            .Mirrored(side => side.Beam((0.75f, 2.1f, 0.75f), (-0.45f, 3.3f, 0.5f), 0.09f, Iron))
            .Mirrored(side => side.Beam((1.15f, 0.9f, 1.15f), (0, 1.75f, 0.95f), 0.14f, Iron));

    /// <summary>
    /// At x = 2.45 with a radius of 0.3, the tower stands clear of the hall, whose side is at 1.9.
    /// </summary>
    private static void SlenderTower(MeshBuilder kit) =>
        kit.Cylinder((2.45f, 0, 0.2f), 0.3f, 5, Palette.White, top: 0.23f)
            .Cylinder((2.45f, 3.6f, 0.2f), 0.28f, 0.25f, Palette.Gold, top: 0.45f)
            .Cone((2.45f, 5, 0.2f), 0.32f, 1.3f, Palette.Teal);
}
