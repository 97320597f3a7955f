/*
 * Works on a shrinking list of indices into the outline: Of looks for a corner that IsEar accepts,
 * emits its triangle and removes it, until two points are left.
 */
namespace Quillmoor.Content;

/// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
internal static class Triangulation
{
    /// <summary>Three indices for each triangle, always two triangles fewer than there are points.</summary>
    public static List<int> Of(Xy[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            int ear = 0;
            // The search stops at the last slot even if nothing qualified, and that corner is
            // clipped anyway. Each pass therefore removes one point, and the loop ends for a
            // degenerate outline too.
            while (ear < left.Count - 1 && !IsEar(outline, left, ear))
                ear++;
            triangles.AddRange([left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]]);
            left.RemoveAt(ear);
        }
        return triangles;
    }

    private static bool IsEar(Xy[] outline, List<int> left, int slot)
    {
        Xy a = outline[left[(slot + left.Count - 1) % left.Count]];
        Xy b = outline[left[slot]];
        Xy c = outline[left[(slot + 1) % left.Count]];
        if (Turn(a, b, c) < 0)
            return false;

        foreach (int index in left)
        {
            Xy point = outline[index];
            // Compared by value, so a repeated point elsewhere in the outline does not block the
            // ear.
            bool isCorner = point == a || point == b || point == c;
            if (!isCorner && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Twice the signed area of the triangle, positive for a left turn.
    /// </summary>
    private static float Turn(Xy a, Xy b, Xy c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
