/*
 * Builds the power station as one cached mesh, with a separate glow ball and the points where
 * effects can be placed. The points are in the model's own space and must agree with the drawing:
 * Hopper and Coil read their ground position from them, but heights and the tower's place are
 * written out again. BuildStation draws the house, then the tower and hopper, and mirrors the coil
 * and the roof cell to the other side.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The power station: a turbine house with a hopper in front, a cooling tower and two coils.</summary>
public static class PowerStationModels
{
    public static readonly Vector3 HopperMouth = new(0, 1.6f, 2.1f);
    /// <summary>
    /// Stands 0.2 above the tower's rim, which is at 5 + 0.8 = 5.8.
    /// </summary>
    public static readonly Vector3 TowerMouth = new(0, 6, -1.6f);
    /// <summary>
    /// Only the first is used for drawing and the other coil is its mirror image, so the second
    /// must keep the same Y and Z with X negated.
    /// </summary>
    public static readonly Vector3[] CoilTops = [new(3, 3.4f, 1.6f), new(-3, 3.4f, 1.6f)];

    public static Mesh Station => field ??= BuildStation();

    public static Mesh Glow =>
        field ??= new MeshBuilder("Glow", onGround: false).Sphere(default, 0.42f, Glass, sides: 10).Build();

    private static Mesh BuildStation()
    {
        var kit = new MeshBuilder("Power station");
        kit.Prism(default, Outlines.RoundedRect(8, 7, 0.6f), 0.12f, Stone)
            .Storeys((0, 0, -0.9f), (6.6f, 3.2f, 3.8f), Blue.Lighter(0.15f), White)
            .Block((0, 3.2f, -0.9f), (6.3f, 0.12f, 3.5f), Slate)
            .Mirrored(_ => kit.ArchedWindow((1.9f, 1, 1), (0.9f, 1.6f), White))
            .OnSides(6.6f, -0.9f, _ => kit.Row(2, 1.6f, _ => kit.ArchedWindow((0, 1, 0), (1, 1.6f), White)))
            .Signboard((0, 3.4f, 1.15f), (2, 2), Navy, Icons.Bolt.Model);
        CoolingTower(kit);
        Hopper(kit);
        return kit.Mirrored(Coil).Mirrored(Cell).Build();
    }

    private static void CoolingTower(MeshBuilder kit) =>
        kit.Lathe((0, 3.2f, -1.6f), [(1.25f, 0), (0.95f, 1), (0.85f, 1.8f)], White, sides: 14)
            .Lathe((0, 5, -1.6f), [(0.85f, 0), (0.95f, 0.8f), (0.78f, 0.8f)], Red, sides: 14)
            .Disc((0, 5.75f, -1.6f), 0.8f, Ink);

    /// <summary>
    /// The scope lifts everything by 0.1, so the funnel ends at 0.1 + 0.7 + 0.8 = 1.6, the height
    /// of HopperMouth. The dark opening lies 0.01 above that to stay visible.
    /// </summary>
    private static void Hopper(MeshBuilder kit)
    {
        using MeshBuilder.Scope scope = kit.At((0, 0.1f, HopperMouth.Z));
        kit.Block((0, 0, -0.3f), (1.5f, 0.7f, 1.9f), Slate)
            .Taper((0, 0.7f, 0), (1, 1), (2, 1.8f), 0.8f, Sunflower)
            .Rect((0, 1.51f, 0), (1.7f, 1.5f), Ink)
            .Row(3, 0.45f, _ => kit.Panel((0, 0.35f, 0.66f), (0.2f, 0.5f), Sunflower, turn: (0, 0, 25)));
    }

    private static void Coil(MeshBuilder kit)
    {
        using MeshBuilder.Scope scope = kit.At(CoilTops[0].Flat());
        kit.Cylinder(default, 0.6f, 0.7f, Slate, sides: 10, top: 0.45f).Cylinder(default, 0.15f, 3.1f, Steel, sides: 6);
        // The rings rise from 1.1 to 2.6 while their radius falls from 0.45 to 0.3, below the
        // rod's tip at 3.1.
        for (int ring = 0; ring < 4; ring++)
            kit.Torus((0, 1.1f + ring * 0.5f, 0), 0.45f - ring * 0.05f, 0.12f, Orange, sides: 10);
    }

    /// <summary>
    /// Sunk 0.02 into the roof slab, whose top is at 3.32. Each part starts where the one below
    /// ends: 3.3 + 0.9 = 4.2, then 4.6.
    /// </summary>
    private static void Cell(MeshBuilder kit) =>
        kit.Cylinder((2.2f, 3.3f, -1), 0.55f, 0.9f, Money, sides: 10)
            .Cylinder((2.2f, 4.2f, -1), 0.55f, 0.4f, White, sides: 10)
            .Cylinder((2.2f, 4.6f, -1), 0.2f, 0.18f, Gold, sides: 8);
}
