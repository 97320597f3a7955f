namespace Quillmoor.Engine;

/// <summary>A rectangle along the axes.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point that lies the given shares of the way across and up.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Inset(Edges edges) =>
        new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle along the axes that holds this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        Vector2 centre = Vector2.Transform(Centre, m);
        Vector2 reach = (Vector2.Abs(new(m.M11, m.M12)) * Size.X + Vector2.Abs(new(m.M21, m.M22)) * Size.Y) / 2;
        return new(centre - reach, centre + reach);
    }
}
