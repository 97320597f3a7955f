/*
 * Draws five flags out of coloured panels and shapes stacked in depth. Each property gives Flag a
 * ground colour and a drawing action; Flag lays the 3 by 2 ground first, so an action adds just
 * what lies above it.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>A simplified flag, 3 by 2, for each language.</summary>
internal static class Flags
{
    /// <summary>
    /// Depth step between overlapping pieces. The ground is at 0 and later colours at 1, 2 or 3
    /// steps, so no two overlapping colours share a plane.
    /// </summary>
    private const float Layer = 0.01f;

    public static Sprite English { get; } =
        Flag(
            Navy,
            kit =>
                kit.Mirrored(side => side.Panel((0, 0, Layer), (3.25f, 0.3f), White, turn: (0, 0, 33)))
                    .Panel((0, 0, 2 * Layer), (3, 0.66f), White)
                    .Panel((0, 0, 2 * Layer), (0.66f, 2), White)
                    .Panel((0, 0, 3 * Layer), (3, 0.38f), Red)
                    .Panel((0, 0, 3 * Layer), (0.38f, 2), Red)
        );

    /// <summary>
    /// The bands cover x from -1.5 to -0.5 and from 0.5 to 1.5, so the bare ground is the white
    /// middle.
    /// </summary>
    public static Sprite French { get; } =
        Flag(White, kit => kit.Panel((-1, 0, Layer), (1, 2), Blue.Darker(0.2f)).Panel((1, 0, Layer), (1, 2), Red));

    public static Sprite Portuguese { get; } =
        Flag(
            Red,
            kit =>
                kit.Panel((-0.9f, 0, Layer), (1.2f, 2), Leaf.Darker(0.2f))
                    .Shape((-0.3f, 0, 2 * Layer), Outlines.Circle(0.5f), Sunflower)
                    .Panel((-0.3f, 0, 3 * Layer), (0.4f, 0.48f), Red)
        );

    public static Sprite Spanish { get; } = Flag(Red, kit => kit.Panel((0, 0, Layer), (3, 1), Sunflower));

    /// <summary>
    /// The red disc bites the crescent out of the white one: their right edges are at 0.20 and
    /// 0.15, so the crescent is open on the right.
    /// </summary>
    public static Sprite Turkish { get; } =
        Flag(
            Red,
            kit =>
                kit.Shape((-0.45f, 0, Layer), Outlines.Circle(0.6f, 24), White)
                    .Shape((-0.28f, 0, 2 * Layer), Outlines.Circle(0.48f, 24), Red)
                    .Shape((0.32f, 0, 3 * Layer), Outlines.Star(0.33f, 0.14f), White, turn: (0, 0, 90))
        );

    private static Sprite Flag(Color ground, Action<MeshBuilder> draw)
    {
        return new Sprite(Build)
        {
            View = Vector3.Zero,
            IsLit = false,
            Pixels = 96,
        };

        Mesh Build()
        {
            // The kit draws facing +z, and a flat sprite is seen from the other side.
            var kit = new MeshBuilder("Flag", onGround: false);
            // The flip has to stay in force while draw runs, so that ground and details are turned
            // together.
            using (kit.At(default, default, (1, 1, -1)))
                draw(kit.Panel(default, (3, 2), ground));
            return kit.Build();
        }
    }
}
