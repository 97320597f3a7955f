namespace Quillmoor.Content;

public sealed partial class MeshBuilder
{
    private const float OutlineSmoothCosine = 0.75f;

    /// <summary>One-sided: it faces where <c>Cross(b - a, c - a)</c> points.</summary>
    public MeshBuilder Triangle(Xyz a, Xyz b, Xyz c, Color color)
    {
        Vector3 normal = Vector3.Cross((b.Vector - a) * 100, (c.Vector - a) * 100).Normalised();
        Emit(Shaded(a, normal, color), Shaded(b, normal, color), Shaded(c, normal, color));
        return this;
    }

    public MeshBuilder Quad(Xyz a, Xyz b, Xyz c, Xyz d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>A flat shape in x and y that faces the front.</summary>
    public MeshBuilder Shape(Xyz at, ReadOnlySpan<Xy> outline, Color color, Xyz turn = default)
    {
        using Scope scope = At(at, turn);
        Cap(Outlines.Anticlockwise(outline), 0, Vector3.UnitZ, color);
        return this;
    }

    /// <summary>A flat rectangle about its centre that faces the front.</summary>
    public MeshBuilder Panel(Xyz at, Xy size, Color color, Xyz turn = default) =>
        Shape(at, Outlines.Rect(size.X, size.Y), color, turn);

    /// <summary>A flat shape in x and z that faces up.</summary>
    public MeshBuilder Patch(Xyz at, ReadOnlySpan<Xy> outline, Color color)
    {
        using (Lying(at))
            return Shape(default, outline, color);
    }

    /// <summary>A flat rectangle about its centre that faces up.</summary>
    public MeshBuilder Rect(Xyz at, Xy size, Color color) => Patch(at, Outlines.Rect(size.X, size.Y), color);

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(Xyz at, float radius, Color color, int sides = 16) =>
        Patch(at, Outlines.Circle(radius, sides), color);

    /// <summary>An outline in x and y, concave or not, given a depth in z about <paramref name="at"/>.</summary>
    public MeshBuilder Extrude(
        Xyz at,
        ReadOnlySpan<Xy> outline,
        float depth,
        Color color,
        float bevel = 0,
        Xyz turn = default
    )
    {
        using Scope scope = At(at, turn);
        Xy[] rim = Outlines.Anticlockwise(outline);
        Xy[] face = bevel > 0 ? Outlines.Inset(rim, bevel) : rim;
        float front = depth / 2;
        float shoulder = Math.Max(0, front - bevel);

        Cap(face, front, Vector3.UnitZ, color);
        Cap(face, -front, -Vector3.UnitZ, color);
        for (int i = 0; i < rim.Length; i++)
        {
            int next = (i + 1) % rim.Length;
            Vector2 normal = Outward(rim[i], rim[next]);
            Vector2 before = Outward(rim[(i + rim.Length - 1) % rim.Length], rim[i]);
            Vector2 after = Outward(rim[next], rim[(next + 1) % rim.Length]);
            var start = new Vector3(Smoothed(normal, before, OutlineSmoothCosine), 0);
            var end = new Vector3(Smoothed(normal, after, OutlineSmoothCosine), 0);

            Emit(
                On(rim[i], shoulder, start),
                On(rim[next], shoulder, end),
                On(rim[next], -shoulder, end),
                On(rim[i], -shoulder, start)
            );
            for (int side = -1; side <= 1 && bevel > 0; side += 2)
            {
                Emit(
                    On(rim[i], side * shoulder, start),
                    On(rim[next], side * shoulder, end),
                    On(face[next], side * front, side * Vector3.UnitZ),
                    On(face[i], side * front, side * Vector3.UnitZ)
                );
            }
        }
        return this;

        Corner On(Xy point, float z, Vector3 normal) => Shaded(new Vector3(point, z), normal, color);
    }

    /// <summary>A plan in x and z, raised to a height above <paramref name="at"/>.</summary>
    public MeshBuilder Prism(Xyz at, ReadOnlySpan<Xy> plan, float height, Color color, float bevel = 0)
    {
        using (Lying(at.Up(height / 2)))
            return Extrude(default, plan, height, color, bevel);
    }

    /// <summary>A round-headed archway standing on <paramref name="at"/>; the size is that of the outside.</summary>
    public MeshBuilder Arch(Xyz at, Xyz size, float thickness, Color color)
    {
        Xy[] outside = Outlines.Arch(size.X, size.Y);
        Xy[] inside = Outlines.Arch(size.X - 2 * thickness, size.Y - thickness);
        return Extrude(at, [.. outside, .. Enumerable.Reverse(inside)], size.Z, color);
    }

    /// <summary>Lays x and y down as x and z, with the front facing up.</summary>
    private Scope Lying(Xyz at) => At(at, turn: (90, 0, 0), scale: (1, 1, -1));

    private void Cap(Xy[] outline, float z, Vector3 normal, Color color)
    {
        foreach (int index in Triangulation.Of(outline))
            corners.Add(Shaded(new Vector3(outline[index], z), normal, color));
    }
}
