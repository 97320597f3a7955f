/*
 * Draws each symbol as a flat mesh from points that lie roughly between -1 and 1, and wraps it in
 * an unlit sprite. Line symbols go through Strokes, and solid ones mostly through Rounded, which
 * itself uses Stroke to soften the corners. All of them end in Drawn, which holds the drawing as a
 * delegate that the sprite's build function runs.
 */
namespace Quillmoor.Content;

/// <summary>Smooth white symbols, to be tinted by the image that shows them.</summary>
public static class Shapes
{
    private const float StrokeRadius = 0.24f;

    public static Sprite Tick { get; } = Strokes([(-0.85f, 0), (-0.27f, -0.58f), (0.85f, 0.62f)]);

    public static Sprite Cross { get; } =
        Strokes([(-0.65f, -0.65f), (0.65f, 0.65f)], [(-0.65f, 0.65f), (0.65f, -0.65f)]);

    public static Sprite Plus { get; } = Strokes([(-0.7f, 0), (0.7f, 0)], [(0, -0.7f), (0, 0.7f)]);

    public static Sprite Minus { get; } = Strokes([(-0.7f, 0), (0.7f, 0)]);

    public static Sprite ChevronRight { get; } = Strokes([(-0.35f, 0.7f), (0.35f, 0), (-0.35f, -0.7f)]);

    public static Sprite ChevronLeft { get; } = Strokes([(0.35f, 0.7f), (-0.35f, 0), (0.35f, -0.7f)]);

    public static Sprite ArrowUp { get; } = Arrow(0);

    public static Sprite ArrowLeft { get; } = Arrow(90);

    public static Sprite ArrowDown { get; } = Arrow(180);

    public static Sprite ArrowRight { get; } = Arrow(270);

    public static Sprite Play { get; } =
        Drawn(kit => Rounded(kit, [(-0.55f, -0.7f), (0.65f, 0), (-0.55f, 0.7f)], 0.2f));

    public static Sprite Star { get; } = Drawn(kit => Rounded(kit, Outlines.Star(1, 0.48f), 0.14f));

    public static Sprite Heart { get; } = Drawn(kit => kit.Shape(default, Outlines.Heart(2), Color.White));

    /// <summary>A seal with a jagged edge, for "new" or "×2".</summary>
    public static Sprite Burst { get; } = Drawn(kit => Rounded(kit, Outlines.Star(1, 0.8f, 12), 0.05f), pixels: 256);

    /// <summary>Beams of light, to turn slowly behind a prize.</summary>
    public static Sprite Rays { get; } = Drawn(DrawRays, pixels: 512);

    public static Sprite Lock { get; } = Drawn(DrawLock);

    private static Sprite Strokes(params Xy[][] paths) =>
        Drawn(kit => Array.ForEach(paths, path => Stroke(kit, path, StrokeRadius)));

    /// <summary>
    /// The outline points up and is turned anticlockwise, so 90 degrees points left and 270 points
    /// right.
    /// </summary>
    private static Sprite Arrow(float degrees) =>
        Drawn(kit =>
        {
            Xy[] outline =
            [
                (0, 0.85f),
                (-0.8f, 0),
                (-0.28f, 0),
                (-0.28f, -0.8f),
                (0.28f, -0.8f),
                (0.28f, 0),
                (0.8f, 0),
            ];
            using (kit.At(default, turn: (0, 0, degrees)))
                Rounded(kit, outline, 0.14f);
        });

    private static void DrawRays(MeshBuilder kit)
    {
        const int Beams = 12;
        // With 12 beams the step is 30 degrees and each beam fills the first 15 of it: 0 to 15, 30
        // to 45, and so on.
        for (float angle = 0; angle < 360; angle += 360f / Beams)
            kit.Shape(default, [(0, 0), .. Outlines.Arc(1, angle, angle + 180f / Beams, 2)], Color.White);
    }

    private static void DrawLock(MeshBuilder kit)
    {
        // The shackle is a half circle about (0, 0.5) with a leg down each side to y = 0, where
        // the body drawn next overlaps the ends.
        Stroke(kit, [(0.42f, 0), .. Outlines.Arc(0.42f, 0, 180, 10).Moved((0, 0.5f)), (-0.42f, 0)], 0.13f);
        kit.Shape((0, -0.38f, 0), Outlines.RoundedRect(1.5f, 1.15f, 0.25f, 5), Color.White);
        // The keyhole is raised slightly in z so that it lies in front of the body instead of in
        // the same plane.
        Stroke(kit, [(0, -0.25f), (0, -0.52f)], 0.13f, Palette.Ink, z: 0.01f);
    }

    /// <summary>
    /// Fills the outline and then strokes its closed edge, so the shape also grows by the radius:
    /// the right tip of Play, at 0.65, reaches 0.85. The outline needs at least one point.
    /// </summary>
    private static void Rounded(MeshBuilder kit, Xy[] outline, float radius)
    {
        kit.Shape(default, outline, Color.White);
        Stroke(kit, [.. outline, outline[0]], radius);
    }

    /// <summary>
    /// Draws each pair of neighbouring points as a separate capsule, whose round ends overlap at
    /// the joints and leave no notch. A path of a single point draws nothing.
    /// </summary>
    private static void Stroke(MeshBuilder kit, Xy[] path, float radius, Color? color = null, float z = 0)
    {
        foreach ((Xy from, Xy to) in path.Zip(path.Skip(1)))
        {
            float heading = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
            // For a segment running right the heading is 0, so this half circle goes from -90 to
            // 90 degrees about its end, and the back one from 90 to 270 about its start. Joined,
            // they make one closed outline.
            Xy[] front = Outlines.Arc(radius, heading - 90, heading + 90, 10).Moved(to);
            Xy[] back = Outlines.Arc(radius, heading + 90, heading + 270, 10).Moved(from);
            kit.Shape((0, 0, z), [.. front, .. back], color ?? Color.White);
        }
    }

    /// <summary>
    /// IsLit = false also matters to buttons and pills, which test it to show a symbol smaller than
    /// a lit picture.
    /// </summary>
    private static Sprite Drawn(Action<MeshBuilder> draw, int pixels = 128)
    {
        return new Sprite(Build)
        {
            View = Vector3.Zero,
            IsLit = false,
            IsOutlined = false,
            Pixels = pixels,
        };

        Mesh Build()
        {
            // The kit draws facing +z, and a flat sprite is seen from the other side.
            var kit = new MeshBuilder("Symbol", onGround: false);
            using (kit.At(default, default, (1, 1, -1)))
                draw(kit);
            return kit.Build();
        }
    }
}
