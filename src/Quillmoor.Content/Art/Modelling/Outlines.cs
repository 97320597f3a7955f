/*
 * Makes arrays of points for the modelling code, with the closed shapes running anticlockwise for
 * positive sizes. The rounded ones join pieces of Arc, shifted into place by Moved, and leave out
 * the repeat of a shared point. Inset relies on anticlockwise order, which Anticlockwise can
 * establish for an outline of either direction.
 */
namespace Quillmoor.Content;

/// <summary>Common outlines for shapes, patches and extrusions, centred on the origin unless they say otherwise.</summary>
public static class Outlines
{
    public static Xy[] Rect(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    public static Xy[] RoundedRect(float width, float height, float radius, int steps = 3)
    {
        // Centres start at the bottom left, so corner i sweeps from 180 + 90 * i degrees; three
        // steps give four points a corner, sixteen in all. A radius above half the shorter side
        // would make the centres change places.
        Xy[] centres = Rect(width - 2 * radius, height - 2 * radius);
        return [.. centres.SelectMany((centre, i) => Arc(radius, 180 + 90 * i, 270 + 90 * i, steps).Moved(centre))];
    }

    /// <summary>
    /// A full turn ends where it began, so the repeated last point is cut off.
    /// </summary>
    public static Xy[] Circle(float radius, int sides = 16) => Arc(radius, 0, 360, sides)[..^1];

    /// <summary>Points along a circle, both ends included; the angles run from +x toward +y.</summary>
    public static Xy[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Xy.Polar(radius, float.Lerp(from, to, (float)i / steps)))];

    /// <summary>A round-headed opening that stands on the origin.</summary>
    public static Xy[] Arch(float width, float height, int steps = 8) =>
        [(width / 2, 0), .. Arc(width / 2, 0, 180, steps).Moved((0, height - width / 2)), (-width / 2, 0)];

    public static Xy[] Star(float radius, float innerRadius, int points = 5) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => Xy.Polar(i % 2 == 0 ? radius : innerRadius, 90 + 180f * i / points)),
        ];

    public static Xy[] Heart(float width)
    {
        // The lobes' arcs meet at (0, 0.6 * lobe), and [1..] drops the second copy of that point.
        float lobe = width / 4;
        return
        [
            (0, -1.9f * lobe),
            .. Arc(lobe, -45, 180, 8).Moved((lobe, 0.6f * lobe)),
            .. Arc(lobe, 0, 225, 8).Moved((-lobe, 0.6f * lobe))[1..],
        ];
    }

    public static Xy[] Moved(this Xy[] outline, Xy offset) =>
        [.. outline.Select(point => new Xy(point.X + offset.X, point.Y + offset.Y))];

    /// <summary>An anticlockwise outline with every edge moved inward.</summary>
    public static Xy[] Inset(Xy[] outline, float distance)
    {
        var inset = new Xy[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 before = Inward(outline[(i + outline.Length - 1) % outline.Length], outline[i]);
            Vector2 after = Inward(outline[i], outline[(i + 1) % outline.Length]);
            // At a square corner the dot product is 0, so the point moves by the full distance
            // along both normals. The floor of 0.25 limits how far a very sharp corner can travel.
            inset[i] =
                outline[i].Vector + (before + after) * distance / Math.Max(0.25f, 1 + Vector2.Dot(before, after));
        }
        return inset;

        static Vector2 Inward(Xy from, Xy to) => new Vector3(from.Y - to.Y, 0, to.X - from.X).Normalised().XZ();
    }

    internal static Xy[] Anticlockwise(ReadOnlySpan<Xy> outline)
    {
        Xy[] points = [.. outline];
        float area = 0;
        for (int i = 0; i < points.Length; i++)
        {
            Xy next = points[(i + 1) % points.Length];
            // Sums to twice the signed area, which is negative for a clockwise outline.
            area += points[i].X * next.Y - next.X * points[i].Y;
        }
        if (area < 0)
            Array.Reverse(points);
        return points;
    }
}
