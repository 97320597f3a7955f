/*
 * Builds the small meshes that the particle styles in Effects draw. Each is made on first use and
 * then kept, so every effect that uses a shape shares one mesh. Shapes must face backward to be
 * seen: Twinkle and Bubble turn each piece by ToCamera, while outlined shapes go through Flat,
 * which reverses depth instead.
 */
namespace Quillmoor.Content;

/// <summary>What particles are made of: about a unit across, and white where a tint is to show.</summary>
internal static class ParticleShapes
{
    /// <summary>Shapes are drawn facing the front, and particles show the camera their back.</summary>
    private static readonly Xyz ToCamera = (0, 180, 0);

    public static Mesh Ball => field ??= Kit().Sphere(default, 0.5f, Color.White, sides: 8).Build();

    /// <summary>
    /// Two panels back to back, the second a little darker, so that a tumbling piece shows from
    /// both sides and flickers.
    /// </summary>
    public static Mesh Paper =>
        field ??= Kit()
            .Panel(default, (1, 0.6f), Color.White)
            .Panel(default, (1, 0.6f), Color.White.Darker(0.15f), ToCamera)
            .Build();

    public static Mesh Twinkle =>
        field ??= Kit().Shape(default, Outlines.Star(0.5f, 0.15f, points: 4), Color.White, ToCamera).Build();

    public static Mesh Star => field ??= Flat(Palette.Orange, Outlines.Star(0.5f, 0.25f));

    /// <summary>
    /// The arc sweeps 240 degrees round the bottom, from upper left to upper right, and the last
    /// point closes it in a tip.
    /// </summary>
    public static Mesh Drop => field ??= Flat(Palette.Blue, [.. Outlines.Arc(0.3f, 150, 390, 8), (0, 0.6f)]);

    /// <summary>
    /// The last five points are the first five negated, so the letter looks the same after a half
    /// turn. Change them in pairs to keep that.
    /// </summary>
    public static Mesh Zed =>
        field ??= Flat(
            Palette.Navy,
            [
                (-0.4f, -0.45f),
                (0.4f, -0.45f),
                (0.4f, -0.22f),
                (-0.04f, -0.22f),
                (0.4f, 0.24f),
                (0.4f, 0.45f),
                (-0.4f, 0.45f),
                (-0.4f, 0.22f),
                (0.04f, 0.22f),
                (-0.4f, -0.24f),
            ]
        );

    /// <summary>
    /// The head's right edge, -0.14 + 0.22, meets the stem's at 0.08. Both white parts lie in one
    /// plane with their rims behind, so no line crosses the join.
    /// </summary>
    public static Mesh Note =>
        field ??= Flat(
            Palette.Ink,
            Outlines.Circle(0.22f, 10).Moved((-0.14f, -0.3f)),
            [
                (-0.05f, -0.3f),
                (0.08f, -0.3f),
                (0.08f, 0.24f),
                (0.38f, 0.1f),
                (0.38f, 0.32f),
                (0.08f, 0.5f),
                (-0.05f, 0.5f),
            ]
        );

    /// <summary>The four bent strokes that cartoons put on a furious head.</summary>
    public static Mesh Vein => field ??= Flat(Palette.Slate, [.. Enumerable.Range(0, 4).Select(VeinStroke)]);

    public static Mesh Bubble =>
        field ??= Kit()
            .Shape((0, 0, 0.02f), Outlines.Circle(0.5f, 12), Color.White.WithAlpha(0.55f), ToCamera)
            .Torus(default, 0.48f, 0.04f, Color.White, sides: 12, turn: (90, 0, 0))
            .Shape((-0.18f, 0.18f, 0), Outlines.Circle(0.11f, 6), Color.White, ToCamera)
            .Build();

    private static MeshBuilder Kit() => new("Particle", onGround: false);

    /// <summary>
    /// An outer arc and an inner one run backward make a band 0.16 thick. Quarter 0 covers 180 to
    /// 270 degrees about (0.5, 0.5), so it bulges toward the middle and stops 0.12 short of each
    /// axis; the others do the same from their own corners.
    /// </summary>
    private static Xy[] VeinStroke(int quarter)
    {
        (float from, float to) = (180 + 90 * quarter, 270 + 90 * quarter);
        Xy[] stroke = [.. Outlines.Arc(0.38f, from, to, 4), .. Outlines.Arc(0.22f, to, from, 4)];
        return stroke.Moved((quarter is 0 or 3 ? 0.5f : -0.5f, quarter < 2 ? 0.5f : -0.5f));
    }

    /// <summary>White outlines on a rim, as the camera is to see them.</summary>
    private static Mesh Flat(Color rim, params Xy[][] outlines)
    {
        MeshBuilder kit = Kit();
        foreach (Xy[] outline in outlines)
        {
            // A negative z scale reverses depth but leaves x as written, where a half turn would
            // swap left and right. It also puts the rim, at -0.03, behind the white as the camera
            // sees it. The negative inset widens the rim by 0.06.
            using (kit.At(default, turn: default, scale: (1, 1, -1)))
                kit.Shape(default, outline, Color.White).Shape((0, 0, -0.03f), Outlines.Inset(outline, -0.06f), rim);
        }
        return kit.Build();
    }
}
