/*
 * Builds the cars, market stalls and gull of a street. The arrays hold one mesh per colour; the
 * first read builds the whole set, and later reads return the same array. Wing and Wheel describe
 * parts on the positive x side only and rely on being called inside Mirrored for the other side.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The things that make a street look lived in.</summary>
internal static class StreetLife
{
    public static Mesh[] Cars => field ??= [Car(Teal), Car(Pink), Car(Blue), Car(Orange)];

    public static Mesh[] Stalls => field ??= [Stall(Teal), Stall(Orange), Stall(Blue)];

    public static Mesh Gull =>
        field ??= new MeshBuilder("Gull", onGround: false)
            .Ellipsoid(default, (0.15f, 0.13f, 0.4f), White, 6)
            .Cone((0, 0.02f, 0.36f), 0.06f, 0.2f, Orange, 4, turn: (90, 0, 0))
            .Mirrored(Wing)
            .Build();

    private static void Wing(MeshBuilder kit)
    {
        // The turn tilts the flat wing about the body's long axis. Both patches use the points
        // (0.68, 0.08) and (0.58, -0.1), so the slate tip joins the white without a gap.
        using (kit.At(default, turn: (0, 0, 20)))
        {
            kit.Patch(default, [(0, 0.16f), (0.45f, 0.24f), (0.68f, 0.08f), (0.58f, -0.1f), (0, -0.14f)], White)
                .Patch(default, [(0.68f, 0.08f), (0.95f, -0.16f), (0.58f, -0.1f)], Slate);
        }
    }

    /// <summary>
    /// The two tapers share a foot and a height. The painted one is 0.04 wider but only 0.14 long,
    /// so it shows as a pillar 0.02 outside the glass on either side.
    /// </summary>
    private static Mesh Car(Color paint) =>
        new MeshBuilder("Car")
            .Block((0, 0.28f, 0), (1.9f, 0.78f, 3.7f), paint, bevel: 0.26f)
            .Taper((0, 1.04f, -0.25f), (1.6f, 2.2f), (1.36f, 1.5f), 0.66f, Glass)
            .Taper((0, 1.04f, -0.25f), (1.64f, 0.14f), (1.4f, 0.14f), 0.66f, paint)
            .Block((0, 1.66f, -0.25f), (1.52f, 0.18f, 1.7f), White, bevel: 0.08f)
            .Box((0, 0.42f, 0), (1.7f, 0.16f, 3.86f), Steel, bevel: 0)
            .Mirrored(kit =>
            {
                kit.Sphere((0.58f, 0.76f, 1.78f), 0.17f, Cream, 6)
                    .Box((0.56f, 0.74f, -1.84f), (0.26f, 0.16f, 0.08f), Red, bevel: 0);
                Wheel(kit, 1.1f);
                Wheel(kit, -1.1f);
            })
            .Build();

    /// <summary>
    /// Car calls this twice within Mirrored, which makes four wheels. The white hub lies 0.01
    /// beyond the tyre's end at x = 1 and is turned to face sideways.
    /// </summary>
    private static void Wheel(MeshBuilder kit, float z) =>
        kit.Rod((0.7f, 0.38f, z), (1, 0.38f, z), 0.39f, Ink, 10)
            .Shape((1.01f, 0.38f, z), Outlines.Circle(0.2f, 8), White, turn: (0, 90, 0));

    private static Mesh Stall(Color cloth)
    {
        MeshBuilder kit = new MeshBuilder("Market stall")
            .Block(default, (3, 0.85f, 1.4f), Wood)
            .Panel((0, 0.45f, 0.71f), (2.6f, 0.45f), cloth)
            .Row(2, 2.8f, row => row.Beam((0, 0.8f, -0.62f), (0, 3, -0.62f), 0.12f, White))
            .Awning((0, 3.05f, -0.75f), 3.2f, cloth, reach: 1.2f);

        Color[] fruit = [Red, Sunflower, Leaf];
        for (int i = 0; i < fruit.Length; i++)
        {
            Color peel = fruit[i];
            // Subtracting 1 centres three trays, at -0.92, 0 and 0.92. A fourth would land at
            // 1.84, beyond the counter's edge at 1.5.
            using (kit.At((0.92f * (i - 1), 0.85f, 0.25f)))
                kit.Block(default, (0.8f, 0.14f, 0.8f), Sand, bevel: 0)
                    .Around(4, _ => kit.Sphere((0.17f, 0.25f, 0.17f), 0.19f, peel, 5));
        }
        return kit.Build();
    }
}
