/*
 * Builds the tower with its hall, and the rock below it, as separate meshes that are made on first
 * use and then kept. They meet at y = 0, where the rock ends and the tower begins, so both belong
 * at the same position.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The little white tower that stands on a rock in the strait.</summary>
public static class IsletTowerModel
{
    /// <summary>
    /// The walls keep within this: 5.2 wide, from z = -2.55 to 2.6, with the lead roof ending at
    /// 6.4 + 1.4 = 7.8.
    /// </summary>
    public static readonly Vector3 Size = new(6, 8, 6);

    public static Mesh Tower => field ??= BuildTower();

    /// <summary>8 across, with its top at y = 0.</summary>
    public static Mesh Rock => field ??= BuildRock();

    private static Mesh BuildTower()
    {
        var kit = new MeshBuilder("Islet tower");
        kit.TiledHall((0, 0, 1), (5.2f, 2.6f, 3.2f), Cream).HipRoof((0, 2.6f, 1), (5.2f, 0.9f, 3.2f), Terracotta);
        using MeshBuilder.Scope scope = kit.At((0, 0, -1.2f));
        // Every tier starts where the last one ends: 4.6, 5, then 6.4. The lantern has eight
        // sides, whose flats lie 1.15 × cos 22.5° = 1.06 from the axis, so arches at 1.08 stand
        // just clear of them.
        return kit.Walls(default, (2.7f, 4.6f, 2.7f), Sandstone)
            .Around(4, _ => kit.Niche((0, 3.2f, 1.35f), (0.7f, 1.1f), Navy))
            .Cylinder((0, 4.6f, 0), 1.6f, 0.4f, White, 8, top: 1.85f)
            .Cylinder((0, 5, 0), 1.15f, 1.4f, White, 8)
            .Around(8, _ => kit.Shape((0, 5.2f, 1.08f), Outlines.Arch(0.55f, 0.95f, 5), Sunflower))
            .Lathe((0, 6.4f, 0), [(0, 0), (1.45f, 0), (1.1f, 0.25f), (0.95f, 0.8f), (0.1f, 1.4f)], Lead)
            .Flag((0, 7.7f, 0), 1.5f, Red)
            .Build();
    }

    private static Mesh BuildRock()
    {
        var kit = new MeshBuilder("Islet", onGround: false);
        // The pale patch is wider than the rock and 0.03 above its foot, so it shows as a rim
        // round it.
        return kit.Patch((0, -0.77f, 0), Outlines.RoundedRect(8.8f, 8.8f, 2), Water.Lighter(0.65f))
            .Prism((0, -0.8f, 0), Outlines.RoundedRect(7.4f, 7.4f, 0.8f), 0.8f, Stone)
            .Around(
                9,
                _ =>
                    kit.Lathe(
                        (0, -0.9f, 3.8f),
                        [(0.8f, 0), (0.6f, 0.5f), (0, 0.75f)],
                        Stone.Darker(0.15f),
                        5,
                        faceted: true
                    )
            )
            .Build();
    }
}
