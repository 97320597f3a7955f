/*
 * Draws short numbers into a mesh as thick pen strokes. Number lays the figures out from left to
 * right, PathOf gives each one a path of joints about its own middle, and Stroke turns the path
 * into discs and quads. Figures are about one unit tall, so the scale set in Number is the height
 * of the text.
 */
namespace Quillmoor.Content;

/// <summary>Figures drawn with a pen, for money. Its values need only 0, 1, 2, 5 and the point.</summary>
internal static class Numerals
{
    private const float Pen = 0.19f;
    private const float FigureWidth = 0.72f;
    private const float PointWidth = 0.3f;

    /// <summary>Writes a number flat on the x and z plane about a point, with its top toward +z.</summary>
    public static MeshBuilder Number(this MeshBuilder kit, Xyz at, string text, float height, Color color)
    {
        using MeshBuilder.Scope scope = kit.At(at, scale: height);
        // Half the total width to the left, so that the text is centred. "0.5" is 1.74 wide: x
        // starts at -0.87 and the figures are centred on -0.51, 0 and 0.51.
        float x = -text.Sum(WidthOf) / 2;
        foreach (char figure in text)
        {
            using (kit.At((x + WidthOf(figure) / 2, 0, 0)))
                Stroke(kit, PathOf(figure), color);
            x += WidthOf(figure);
        }
        return kit;
    }

    private static float WidthOf(char figure) => figure == '.' ? PointWidth : FigureWidth;

    /// <summary>
    /// Angles run anticlockwise from +x, and y becomes z when drawn. The 0 repeats its first joint
    /// to close the loop, and the point is a lone joint, which gets a disc and no stroke.
    /// </summary>
    private static Xy[] PathOf(char figure) =>
        figure switch
        {
            '0' =>
            [
                .. Outlines.Arc(0.2f, 0, 180, 4).Moved((0, 0.22f)),
                .. Outlines.Arc(0.2f, 180, 360, 4).Moved((0, -0.22f)),
                (0.2f, 0.22f),
            ],
            '1' => [(-0.16f, 0.24f), (0.06f, 0.42f), (0.06f, -0.42f)],
            '2' => [.. Outlines.Arc(0.21f, 165, -35, 5).Moved((0, 0.21f)), (-0.21f, -0.42f), (0.22f, -0.42f)],
            '5' => [(0.2f, 0.42f), (-0.16f, 0.42f), .. Outlines.Arc(0.26f, 125, -140, 6).Moved((-0.03f, -0.16f))],
            '.' => [(0, -0.42f)],
            _ => throw new ArgumentOutOfRangeException(nameof(figure), figure, "There is no such figure."),
        };

    private static void Stroke(MeshBuilder kit, Xy[] path, Color color)
    {
        foreach (Xy joint in path)
            kit.Disc((joint.X, 0, joint.Y), Pen / 2, color, sides: 6);
        // Pairs each joint with the next. Neighbouring joints must differ, since normalizing a
        // zero vector gives NaN corners.
        foreach ((Vector2 from, Vector2 to) in path.Zip(path[1..]))
        {
            Vector2 side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * (Pen / 2);
            kit.Patch(default, [from - side, to - side, to + side, from + side], color);
        }
    }
}
