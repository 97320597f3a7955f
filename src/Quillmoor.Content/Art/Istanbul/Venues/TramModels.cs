/*
 * Builds a tram and the looped track that goes with it, each mesh made on first read and then
 * kept. The tram is a stack of blocks along y, with Pane and TramEnd drawn once at a front and
 * repeated round the body. The loop lays paving, bed and sleepers, then calls Rail for an outer
 * and an inner outline, and ends with the obelisk and planting in the middle.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The old red tram, and its loop of rails round an obelisk in a bed of tulips.</summary>
public static class TramModels
{
    private const float Gauge = 1.1f;

    public static Mesh Tram => field ??= BuildTram();

    public static Mesh Loop => field ??= BuildLoop();

    private static Mesh BuildTram()
    {
        var kit = new MeshBuilder("Tram", onGround: false);
        // The side windows are spaced 0.72 apart and are 0.56 wide, so four take 3 × 0.72 + 0.56 =
        // 2.72 of the 3.15 cabin length.
        return kit.Block((0, 0.1f, 0), (1.3f, 0.35f, 2.4f), Ink)
            .Block((0, 0.35f, 0), (1.7f, 0.85f, 3.3f), Red, bevel: 0.16f)
            .Block((0, 0.8f, 0), (1.74f, 0.08f, 3.1f), Gold, bevel: 0)
            .Block((0, 1.15f, 0), (1.6f, 0.95f, 3.15f), Cream)
            .OnSides(1.6f, 0, _ => kit.Row(4, 0.72f, _ => Pane(kit, 0.56f)))
            .Around(2, _ => TramEnd(kit))
            .Block((0, 2.05f, 0), (1.8f, 0.24f, 3.4f), Red, bevel: 0.11f)
            .Block((0, 2.27f, 0), (1, 0.22f, 2.4f), White, bevel: 0.08f)
            .Mirrored(_ => kit.Beam((0.1f, 2.45f, 0.3f), (0.4f, 3.3f, -0.7f), 0.06f, Ink))
            .Beam((-0.5f, 3.3f, -0.7f), (0.5f, 3.3f, -0.7f), 0.07f, Ink)
            .Build();
    }

    private static void TramEnd(MeshBuilder kit)
    {
        // The cream cabin ends at 3.15 / 2 = 1.575, so 1.58 puts the panes just outside it. The
        // red body reaches 1.65, which leaves about half the lamp showing.
        using (kit.At((0, 0, 1.58f)))
            kit.Row(2, 0.7f, _ => Pane(kit, 0.58f))
                .Sphere((0, 0.82f, 0.06f), 0.19f, Sunflower.Lighter(0.4f), 7)
                .Box((0, 0.35f, 0.08f), (1.4f, 0.14f, 0.2f), Ink, bevel: 0);
    }

    private static void Pane(MeshBuilder kit, float width) =>
        kit.Shape((0, 1.28f, 0.01f), Outlines.Arch(width, 0.68f, 4), Color.Hex(0x4F9FD8));

    private static Mesh BuildLoop()
    {
        var kit = new MeshBuilder("Tram loop");
        // Paving, bed and sleepers lie at 0.06, 0.065 and 0.075, because surfaces at one height
        // would flicker.
        kit.Prism(default, Outlines.RoundedRect(12, 8, 1.2f), 0.06f, Cream)
            .Patch((0, 0.065f, 0), Outlines.RoundedRect(11.6f, 7.6f, 1), Stone.Darker(0.12f))
            .Around(2, _ => kit.Row(10, 0.75f, _ => kit.Rect((0, 0.075f, 2.6f), (0.28f, 1.6f), Wood)))
            .OnSides(8.8f, 0, _ => kit.Row(5, 0.75f, _ => kit.Rect((0, 0.075f, 0), (0.28f, 1.6f), Wood)));
        // Adding Gauge to the full width moves each side out by half of it, 0.55, and subtracting
        // moves it in as much, so the rails run 1.1 apart about an 8.8 by 5.2 centre line. The
        // corner radii differ by 1.05, which nearly keeps that distance through the bends.
        Rail(kit, Outlines.RoundedRect(8.8f + Gauge, 5.2f + Gauge, 1.5f, 4));
        Rail(kit, Outlines.RoundedRect(8.8f - Gauge, 5.2f - Gauge, 0.45f, 4));
        return kit.Add(IstanbulGarden.TulipBed((5.6f, 2.2f), 0))
            .Block(default, (1.3f, 1.1f, 1.3f), Cream)
            .Taper((0, 1.1f, 0), (0.95f, 0.95f), (0.6f, 0.6f), 3.8f, Rose)
            .Taper((0, 4.9f, 0), (0.6f, 0.6f), (0.02f, 0.02f), 0.6f, Gold)
            .Mirrored(_ => kit.Add(Lanterns.Post, (5.6f, 0, -3.6f)).Tulips((3.6f, 0, 3.8f), 7, Red))
            .Build();
    }

    private static void Rail(MeshBuilder kit, Xy[] line)
    {
        // The remainder joins the last point back to the first and so closes the loop. A rail 0.12
        // thick about y = 0.1 tops out at 0.16, above the sleepers.
        for (int i = 0; i < line.Length; i++)
            kit.Beam(line[i].Vector.AtHeight(0.1f), line[(i + 1) % line.Length].Vector.AtHeight(0.1f), 0.12f, Slate);
    }
}
