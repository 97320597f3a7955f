namespace Quillmoor.Content;

public sealed partial class MeshBuilder
{
    private const int DefaultSides = 12;

    /// <summary>Neighbouring faces are shaded as one curve while the cosine between them is above this.</summary>
    private const float SmoothCosine = 0.45f;

    /// <summary>
    /// Spins a profile of (radius, height) points about the upright axis. List them from the bottom, up the outside;
    /// begin or end at radius 0 to close it. Gentle bends are smooth and sharp ones stay creased.
    /// </summary>
    public MeshBuilder Lathe(
        Xyz at,
        ReadOnlySpan<Xy> profile,
        Color color,
        int sides = DefaultSides,
        Xyz turn = default,
        bool faceted = false
    )
    {
        using Scope scope = At(at, turn);
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            (Xy low, Xy high) = (profile[i], profile[i + 1]);
            Vector2 normal = Outward(low, high);
            Vector2 lowNormal = faceted || i == 0 ? normal : Smoothed(normal, Outward(profile[i - 1], low));
            Vector2 highNormal =
                faceted || i + 2 == profile.Length ? normal : Smoothed(normal, Outward(high, profile[i + 2]));

            for (int side = 0; side < sides; side++)
            {
                float lean = faceted ? 0.5f : 0;
                Emit(
                    Spun(low, lowNormal, side, lean),
                    Spun(low, lowNormal, side + 1, -lean),
                    Spun(high, highNormal, side + 1, -lean),
                    Spun(high, highNormal, side, lean)
                );
            }
        }
        return this;

        Corner Spun(Xy point, Vector2 normal, int side, float lean)
        {
            if (point.X == 0 && !faceted && Math.Abs(normal.Y) > 0.85f)
                normal = new Vector2(0, normal.Y);
            return Shaded(Swing(point, side % sides), Swing(normal, side % sides + lean), color);
        }

        // Half a step round, so that a flat side faces the front.
        Vector3 Swing(Vector2 point, float step)
        {
            (float sin, float cos) = float.SinCosPi((2 * step + 1) / sides);
            return new(point.X * sin, point.Y, point.X * cos);
        }
    }

    /// <summary>Stands on <paramref name="at"/>. Give <paramref name="top"/> another radius to taper it.</summary>
    public MeshBuilder Cylinder(
        Xyz at,
        float radius,
        float height,
        Color color,
        int sides = DefaultSides,
        float? top = null,
        Xyz turn = default
    ) => Lathe(at, [(0, 0), (radius, 0), (top ?? radius, height), (0, height)], color, sides, turn);

    public MeshBuilder Cone(
        Xyz at,
        float radius,
        float height,
        Color color,
        int sides = DefaultSides,
        Xyz turn = default
    ) => Lathe(at, [(0, 0), (radius, 0), (0, height)], color, sides, turn);

    /// <summary>A round bar from one point to another.</summary>
    public MeshBuilder Rod(Xyz from, Xyz to, float radius, Color color, int sides = 8, float? end = null)
    {
        using (Along(from, to, out float length))
            return Cylinder(default, radius, length, color, sides, end);
    }

    /// <summary>A bar with rounded ends, whose centres are the two points.</summary>
    public MeshBuilder Capsule(Xyz from, Xyz to, float radius, Color color, int sides = 8)
    {
        using Scope scope = Along(from, to, out float length);
        float bulge = radius * 0.7f;
        ReadOnlySpan<Xy> profile =
        [
            (0, -radius),
            (bulge, -bulge),
            (radius, 0),
            (radius, length),
            (bulge, length + bulge),
            (0, length + radius),
        ];
        return Lathe(default, profile, color, sides);
    }

    public MeshBuilder Sphere(Xyz at, float radius, Color color, int sides = DefaultSides) =>
        Ellipsoid(at, (radius, radius, radius), color, sides);

    public MeshBuilder Ellipsoid(Xyz at, Xyz radii, Color color, int sides = DefaultSides, Xyz turn = default)
    {
        using (At(at, turn, radii))
            return Lathe(default, Outlines.Arc(1, -90, 90, Math.Max(3, (sides + 1) / 2)), color, sides);
    }

    /// <summary>The top half of a ball, open below, standing on <paramref name="at"/>.</summary>
    public MeshBuilder Dome(Xyz at, float radius, float height, Color color, int sides = 16, Xyz turn = default)
    {
        using (At(at, turn, (radius, height, radius)))
            return Lathe(default, Outlines.Arc(1, 0, 90, Math.Max(2, sides / 4)), color, sides);
    }

    /// <summary>A ring that lies flat about its centre; <c>turn: (90, 0, 0)</c> makes it face the front.</summary>
    public MeshBuilder Torus(Xyz at, float radius, float tube, Color color, int sides = 16, Xyz turn = default)
    {
        Xy[] section = Outlines.Arc(tube, -180, 180, 6);
        return Lathe(at, [.. section.Select(point => point with { X = point.X + radius })], color, sides, turn);
    }

    /// <summary>The normal of an edge of an outline that runs anticlockwise.</summary>
    private static Vector2 Outward(Xy from, Xy to) => new Vector3(to.Y - from.Y, 0, from.X - to.X).Normalised().XZ();

    private static Vector2 Smoothed(Vector2 normal, Vector2 neighbour, float limit = SmoothCosine) =>
        Vector2.Dot(normal, neighbour) > limit ? Vector2.Normalize(normal + neighbour) : normal;
}
