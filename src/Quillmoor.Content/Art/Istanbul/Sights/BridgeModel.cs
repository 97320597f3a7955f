/*
 * Builds the suspension bridge as two meshes, the structure and its night bulbs, both made on
 * first use and then kept. Build lays the deck, has Pylon draw one quarter of the towers and
 * cables for Mirrored and Around to repeat, and adds the rails. OnCable is the one source of the
 * cable's curve, so cables, hangers and cable bulbs stay together when its constants change.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The suspension bridge between the two shores. It runs along x, with its deck at y = 0.</summary>
public static class BridgeModel
{
    public const float Length = 18;
    public const float Width = 8;

    /// <summary>The gap in the middle of the north rail, where the way to the island begins.</summary>
    public const float Gap = 4;

    private const int Spans = 6;
    private const float PylonX = 6.6f;
    private const float PylonHeight = 6.5f;
    private const float CableLow = 3.2f;
    private const float Edge = Width / 2 - 0.1f;

    public static Mesh Mesh => field ??= Build();

    /// <summary>What lights it up at night.</summary>
    public static Mesh Bulbs => field ??= BuildBulbs();

    private static Mesh Build()
    {
        var kit = new MeshBuilder("Bridge", onGround: false);
        // The deck's top is at y = 0, and the paving above it rises in steps of 0.005, because
        // overlapping surfaces at one height would flicker.
        kit.Block((0, -0.3f, 0), (Length, 0.3f, Width + 0.4f), Red.Darker(0.1f), bevel: 0)
            .Rect((0, 0.005f, 0), (Length, Width), Cream)
            .Rect((0, 0.01f, 0), (Length, 3.6f), Lead.Lighter(0.45f))
            .Row(
                9,
                2,
                _ =>
                    kit.Patch((0, 0.015f, 0), Outlines.Star(0.6f, 0.42f, 8), Cobalt.Lighter(0.2f))
                        .Disc((0, 0.02f, 0), 0.26f, White, 8)
            )
            .Around(2, _ => kit.Rect((0, 0.015f, 1.8f), (Length, 0.2f), Cobalt).Mirrored(Pylon));
        Rail(kit, -Length / 2, Length / 2, -Edge);
        // The half rail from x = 2 to 9 is mirrored, which leaves the gap of 4 open around the
        // middle.
        return kit.Mirrored(_ => Rail(kit, Gap / 2, Length / 2, Edge)).Build();
    }

    private static void Pylon(MeshBuilder kit)
    {
        kit.Block((PylonX, -1, Edge + 0.2f), (1.5f, 1.1f, 1.1f), Stone)
            .Taper((PylonX, 0, Edge + 0.1f), (0.7f, 0.5f), (0.45f, 0.4f), PylonHeight, White)
            .Finial((PylonX, PylonHeight, Edge + 0.1f), 0.8f)
            .Beam(OnCable(Spans), (Length / 2, 0.2f, Edge + 0.1f), 0.13f, Red);
        for (int i = 0; i < Spans; i++)
        {
            kit.Beam(OnCable(i), OnCable(i + 1), 0.13f, Red);
            // Hangers start beyond the gap to keep the way clear: knot 1 at x = 1.1 has none, knot
            // 2 at x = 2.2 has one.
            if (OnCable(i).X > Gap / 2)
                kit.Beam(OnCable(i), OnCable(i) with { Y = 0 }, 0.05f, White);
        }
    }

    /// <summary>
    /// Knot 0 is mid-bridge and knot Spans is the pylon. Squaring gives a parabola that is level in
    /// the middle: knot 3 lies at x = 3.3, y = 3.2 + 3.1 × 0.25 = 3.975.
    /// </summary>
    private static Xyz OnCable(float knot)
    {
        float along = knot / Spans;
        return (along * PylonX, float.Lerp(CableLow, PylonHeight - 0.2f, along * along), Edge + 0.1f);
    }

    private static Mesh BuildBulbs()
    {
        var kit = new MeshBuilder("Bridge bulbs", onGround: false);
        return kit.Around(2, _ => kit.Mirrored(HalfString).Row(17, 1, _ => kit.Sphere((0, 1, Edge), 0.11f, Cream, 4)))
            .Build();

        static void HalfString(MeshBuilder kit)
        {
            // Bulbs sit at knots 0.25, 0.75 and so on to 5.75, so the mirrored half does not
            // double one at x = 0.
            for (int bulb = 0; bulb < 2 * Spans; bulb++)
                kit.Sphere(OnCable(0.5f * bulb + 0.25f), 0.18f, bulb % 2 == 0 ? Sunflower : Cream, 5);
        }
    }

    private static void Rail(MeshBuilder kit, float from, float to, float z)
    {
        // The posts are about 1 apart and the pitch is stretched to reach both ends, so a rail has
        // to be at least 1 long. From 2 to 9 gives 7 spans and 8 posts.
        int spans = (int)(to - from);
        using (kit.At(((from + to) / 2, 0, z)))
            kit.Box((0, 0.85f, 0), (to - from, 0.12f, 0.14f), Red, bevel: 0)
                .Row(spans + 1, (to - from) / spans, _ => kit.Block(default, (0.1f, 0.8f, 0.1f), White, bevel: 0));
    }
}
