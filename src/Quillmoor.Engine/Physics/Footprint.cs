/*
 * Flattens a node's transform into a box that is turned only about the vertical. The constructor
 * stores a unit axis, the centre, half sizes and heights; Along is worked out as the
 * perpendicular. DistanceTo, PushOut and IsHitBy first bring their input into the box's own axes,
 * where the rectangle is unturned.
 */
namespace Quillmoor.Engine;

/// <summary>An upright box in the world: a turned rectangle on the map, between two heights.</summary>
public readonly struct Footprint
{
    private readonly Vector2 across;

    public Footprint(in Matrix4x4 transform, Vector3 centre, Vector3 size)
    {
        Vector3 middle = Vector3.Transform(centre, transform);
        // Drops the vertical part of the node's X axis, so the length that is left is the scale
        // along it on the map.
        var x = new Vector2(transform.M11, transform.M13);
        var scale = new Vector2(x.Length(), new Vector2(transform.M31, transform.M33).Length());
        float halfHeight = MathF.Abs(transform.M22) * size.Y / 2;
        // An X axis with no length on the map cannot be normalised, and dividing by it would
        // spread NaN.
        across = scale.X > 0 ? x / scale.X : Vector2.UnitX;
        (Centre, HalfSize) = (middle.XZ(), size.XZ() * scale / 2);
        (Bottom, Top) = (middle.Y - halfHeight, middle.Y + halfHeight);
    }

    public Vector2 Centre { get; }

    public Vector2 HalfSize { get; }

    public float Bottom { get; }

    public float Top { get; }

    /// <summary>True for a box that has been shrunk to nothing.</summary>
    public bool IsEmpty => MathF.Min(HalfSize.X, HalfSize.Y) < 1e-3f;

    /// <summary>Half the size of the smallest unturned rectangle around it.</summary>
    public Vector2 Reach => Vector2.Abs(across) * HalfSize.X + Vector2.Abs(Along) * HalfSize.Y;

    private Vector2 Along => new(-across.Y, across.X);

    /// <summary>On the map; 0 inside.</summary>
    public float DistanceTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs(ToLocal(point)) - HalfSize, Vector2.Zero).Length();

    /// <summary>The shortest move that takes a circle clear of the rectangle.</summary>
    public Vector2 PushOut(Vector2 point, float radius)
    {
        Vector2 local = ToLocal(point);
        // Points from the nearest spot of the rectangle to the circle's centre. With half size (2,
        // 1), radius 0.4 and local (2.3, 0) it is (0.3, 0), so the push is 0.1.
        Vector2 away = local - Vector2.Clamp(local, -HalfSize, HalfSize);
        float distance = away.Length();
        if (distance >= radius)
            return Vector2.Zero;
        if (distance > 0)
            return ToWorld(away * ((radius - distance) / distance));

        // With the centre inside, it leaves by the nearer side, plus the radius: from local (1.5,
        // 0) in that same box the depths are 0.9 and 1.4, so it moves 0.9 across.
        Vector2 depth = HalfSize - Vector2.Abs(local) + new Vector2(radius);
        return depth.X < depth.Y ? across * MathF.CopySign(depth.X, local.X) : Along * MathF.CopySign(depth.Y, local.Y);
    }

    public float? IsHitBy(Ray ray)
    {
        Vector2 direction = ray.Direction.XZ();
        var local = new Ray(
            ToLocal(ray.Origin.XZ()).AtHeight(ray.Origin.Y),
            new Vector3(Vector2.Dot(direction, across), ray.Direction.Y, Vector2.Dot(direction, Along))
        );
        // An empty box gives null, which fails the distance comparison in Physics.Hits.
        return IsEmpty ? null : local.Enters(new Bounds((-HalfSize).AtHeight(Bottom), HalfSize.AtHeight(Top)));
    }

    private Vector2 ToLocal(Vector2 point) =>
        new(Vector2.Dot(point - Centre, across), Vector2.Dot(point - Centre, Along));

    private Vector2 ToWorld(Vector2 offset) => across * offset.X + Along * offset.Y;
}
