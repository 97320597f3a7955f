/*
 * Builds lantern posts and strings, both on top of Lantern, which adds one hanging lamp to any
 * builder. Post is made once and kept, while String builds a new mesh for each call. Its inner
 * Knot gives the points of the sagging cord, for the beams and lamps alike.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>Lamps of coloured glass.</summary>
public static class Lanterns
{
    private const float StringHeight = 4.3f;
    private const float Sag = 0.55f;

    /// <summary>A post with three of them.</summary>
    public static Mesh Post => field ??= BuildPost();

    /// <summary>A string of them along x, between two poles, high enough to walk under.</summary>
    public static Mesh String(float length)
    {
        var kit = new MeshBuilder("Lantern string");
        // Knots are at least 1.15 apart. A length of 6 gives 5 spans and 4 lamps, as the end knots
        // on the poles have none; below 1.15 only the poles are left.
        int spans = (int)(length / 1.15f);
        kit.Row(
            2,
            length,
            _ => kit.Cylinder(default, 0.09f, StringHeight, DarkWood, 6).Finial((0, StringHeight, 0), 0.6f)
        );
        for (int i = 0; i < spans; i++)
        {
            kit.Beam(Knot(i), Knot(i + 1), 0.04f, DarkWood);
            if (i > 0)
                kit.Lantern(Knot(i), Jewels[i % Jewels.Length]);
        }
        return kit.Build();

        Xyz Knot(int index)
        {
            // Runs from -1 to 1, so the sag is zero at the poles and full in the middle. With
            // length 6 and 5 spans, knot 1 has along = -0.6, x = -1.8 and y = 4.3 - 0.55 × 0.64 =
            // 3.948.
            float along = 2f * index / spans - 1;
            return (along * length / 2, StringHeight - Sag * (1 - along * along), 0);
        }
    }

    /// <summary>Hangs from its place.</summary>
    public static MeshBuilder Lantern(this MeshBuilder kit, Xyz at, Color glass) =>
        kit.Cone(at.Up(-0.28f), 0.17f, 0.3f, Gold, 6)
            .Lathe(
                at.Up(-0.8f),
                [(0, 0), (0.24f, 0.14f), (0.28f, 0.34f), (0.14f, 0.54f)],
                glass.Lighter(0.15f),
                6,
                faceted: true
            );

    private static Mesh BuildPost()
    {
        MeshBuilder kit = new MeshBuilder("Lantern post")
            .Lathe(default, [(0.24f, 0), (0.2f, 0.4f), (0.08f, 0.6f), (0.06f, 3.2f)], DarkWood, 6)
            .Finial((0, 3.2f, 0), 0.5f);
        // Counts up as Around runs the callback, so the three lamps take the first three Jewels.
        int arm = 0;
        return kit.Around(
                3,
                _ => kit.Beam((0, 2.8f, 0), (0, 3.1f, 0.55f), 0.06f, DarkWood).Lantern((0, 3.1f, 0.55f), Jewels[arm++])
            )
            .Build();
    }
}
