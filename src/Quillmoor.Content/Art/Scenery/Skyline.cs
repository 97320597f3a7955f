/*
 * Builds two large landmarks, each on the first read of its property, whose backing field then
 * keeps the mesh. The lighthouse is stacked upwards from rocks below zero, with a loop for the
 * striped shaft and a raised scope for the lantern. The hall is stacked in storeys, and its corner
 * pieces are described once and repeated by quarter turns.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>Tall sights that nobody visits, for the far side of a town.</summary>
public static class Skyline
{
    /// <summary>10 tall, on rocks 6 across that rise out of the water.</summary>
    public static Mesh Lighthouse => field ??= BuildLighthouse();

    /// <summary>14 square with its four slender towers, which are 13 tall.</summary>
    public static Mesh DomedHall => field ??= BuildDomedHall();

    private static Mesh BuildLighthouse()
    {
        const int Bands = 5;
        const float BandHeight = 1.3f;
        MeshBuilder kit = new MeshBuilder("Lighthouse")
            .Around(
                7,
                rocks => rocks.Lathe((0, -0.9f, 2.1f), [(1.15f, 0), (0.9f, 0.8f), (0, 1.2f)], Stone, 5, faceted: true)
            )
            .Cylinder((0, -0.8f, 0), 2.1f, 1.2f, Cream, 16)
            .Door((0, 0.4f, 1.42f), (1.1f, 1.9f), Navy);
        // Each band's top radius is the next one's bottom radius: band 0 narrows from 1.55 to
        // 1.45, where band 1 starts. Keep both formulas in step, or the shaft gets ledges.
        for (int i = 0; i < Bands; i++)
            kit.Cylinder(
                (0, 0.4f + i * BandHeight, 0),
                1.55f - 0.1f * i,
                BandHeight,
                i % 2 == 0 ? White : Red,
                16,
                top: 1.45f - 0.1f * i
            );

        // Heights in here count from the top of the shaft, 0.4 + 5 * 1.3 = 6.9, so the lantern
        // follows a change to the bands.
        using (kit.At((0, 0.4f + Bands * BandHeight, 0)))
        {
            kit.Cylinder(default, 1.2f, 0.3f, Navy, 16, top: 1.6f)
                .Cylinder((0, 0.3f, 0), 0.85f, 1.4f, Sunflower.Lighter(0.35f), 8)
                .Around(8, _ => kit.Beam((0, 0.3f, 1.5f), (0, 0.9f, 1.5f), 0.08f, White))
                .Torus((0, 0.9f, 0), 1.5f, 0.06f, White)
                .Cone((0, 1.7f, 0), 1.1f, 1, Red, 16)
                .Sphere((0, 2.75f, 0), 0.18f, Gold, 6);
        }
        return kit.Build();
    }

    private static Mesh BuildDomedHall()
    {
        Color lead = Color.Hex(0x5FA9C9);
        var kit = new MeshBuilder("Domed hall");
        // Heights are written out, not derived: the upper storey stands at 3.6, the wall height,
        // and the cupola at 3.6 + 2 = 5.6.
        return kit.Walls(default, (11, 3.6f, 11), Cream, Sand)
            .OnEachWall((11, 11), _ => kit.Row(5, 1.9f, _ => kit.ArchedWindow((0, 0.9f, 0), (1.1f, 2), Teal)))
            .Storey((0, 3.6f, 0), (6.4f, 2, 6.4f), Cream, Sand)
            .Cupola((0, 5.6f, 0), 3, lead, White)
            .Around(4, _ => kit.Dome((0, 3.6f, 3.2f), 2, 1.7f, lead).Cupola((4.1f, 3.6f, 4.1f), 1.1f, lead, White))
            .Around(4, _ => SlenderTower(kit, (6.3f, 0, 6.3f), lead))
            .Build();
    }

    /// <summary>
    /// The corner at 6.3 plus half the 1.4 base gives 7, half of the hall's 14. The cone starts
    /// where the shaft ends, at 10.5, and brings the tower to 12.9.
    /// </summary>
    private static void SlenderTower(MeshBuilder kit, Xyz at, Color roof) =>
        kit.Block(at, (1.4f, 2, 1.4f), Sand)
            .Cylinder(at, 0.55f, 10.5f, White, 10, top: 0.42f)
            .Cylinder(at.Up(7.5f), 0.5f, 0.6f, Sand, 10, top: 0.85f)
            .Cone(at.Up(10.5f), 0.55f, 2.4f, roof, 10);
}
