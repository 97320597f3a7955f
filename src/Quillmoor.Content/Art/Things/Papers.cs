/*
 * Builds four flat props, a folded map, a checklist, a calendar and a newspaper, each returned as
 * a newly built mesh per call. The last three start from Sheet, which gives a rounded slab centred
 * on the origin, and then lay coloured details in front of it at rising z. A detail moved to the
 * same z as the surface behind it would flicker against it.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>Printed things about a unit across, centred on the origin. Seen from the front, +x is on the left.</summary>
internal static class Papers
{
    /// <summary>
    /// The slab is 0.1 thick, so its face lies at z = 0.05; this depth keeps print 0.015 clear of
    /// it.
    /// </summary>
    private const float Print = 0.065f;

    public static Mesh Map()
    {
        var kit = new MeshBuilder("Map", onGround: false);
        Color[] folds = [Grass, Water, Grass];
        for (int i = 0; i < folds.Length; i++)
        {
            // Neighbours yaw in opposite directions for the zigzag. A 0.38 wide leaf turned by 20
            // degrees spans about 0.357, just over the 0.35 pitch, so no gap opens. The scope ends
            // with each pass, which leaves the pin below upright.
            using (kit.At((0.35f * (i - 1), 0, 0), turn: (-20, i % 2 == 0 ? 20 : -20, 0)))
                kit.Box(default, (0.38f, 0.8f, 0.04f), Cream, bevel: 0).Panel((0, 0, 0.025f), (0.34f, 0.68f), folds[i]);
        }
        return kit.Cone((0, 0.26f, 0.24f), 0.18f, 0.36f, Red, turn: (180, 0, 0))
            .Sphere((0, 0.34f, 0.24f), 0.21f, Red, 16)
            .Sphere((0, 0.36f, 0.4f), 0.085f, White)
            .Build();
    }

    public static Mesh Checklist()
    {
        Xy[] tick = [(0.11f, 0.01f), (0.03f, -0.08f), (-0.12f, 0.08f), (-0.08f, 0.12f), (0.03f, 0.01f), (0.07f, 0.05f)];
        MeshBuilder kit = Sheet("Checklist", (0.84f, 1.06f), Wood)
            .Panel((0, -0.02f, 0.055f), (0.68f, 0.86f), White)
            .Box((0, 0.48f, 0.05f), (0.4f, 0.18f, 0.12f), Steel);
        for (int i = 0; i < 3; i++)
        {
            float y = 0.2f - 0.24f * i;
            kit.Shape((0.18f, y, Print), tick, Money).Panel((-0.12f, y, Print), (0.3f, 0.08f), Slate);
        }
        return kit.Build();
    }

    public static Mesh Calendar()
    {
        MeshBuilder kit = Sheet("Calendar", (0.96f, 0.9f), White)
            .Box((0, 0.34f, 0), (0.98f, 0.28f, 0.14f), Red)
            .Row(2, 0.48f, row => row.Capsule((0, 0.4f, 0.08f), (0, 0.54f, 0.06f), 0.05f, Steel));
        // Days fill rows of three: day 4 gives column 1, row 1, at (0, -0.24). The sixth cell,
        // (-0.27, -0.24), is left for the star.
        for (int day = 0; day < 5; day++)
            kit.Panel((0.27f - day % 3 * 0.27f, 0.02f - day / 3 * 0.26f, Print), (0.18f, 0.17f), Glass);
        return kit.Shape((-0.27f, -0.24f, Print), Outlines.Star(0.17f, 0.085f), Gold).Build();
    }

    public static Mesh Newspaper()
    {
        MeshBuilder kit = Sheet("Newspaper", (1, 0.86f), White)
            .Box((-0.05f, -0.04f, -0.07f), (1, 0.86f, 0.06f), Steel)
            .Panel((0, 0.26f, Print), (0.8f, 0.15f), Ink)
            .Panel((0.22f, -0.1f, Print), (0.36f, 0.4f), Water)
            .Shape((0.22f, -0.3f, Print + 0.005f), [(-0.18f, 0), (0.18f, 0), (0, 0.26f)], Leaf);
        for (int line = 0; line < 3; line++)
            kit.Panel((-0.22f, 0.06f - 0.16f * line, Print), (0.36f, 0.07f), Slate);
        return kit.Build();
    }

    private static MeshBuilder Sheet(string name, Xy size, Color color) =>
        new MeshBuilder(name, onGround: false).Extrude(
            default,
            Outlines.RoundedRect(size.X, size.Y, 0.09f),
            0.1f,
            color
        );
}
