namespace Quillmoor.Desktop;

/// <summary>The four sides of what a camera or the sun sees. Depth is not tested: the sides cull nearly everything.</summary>
internal readonly struct Frustum
{
    // One plane to a lane, so that a box is tested against all four at once.
    private readonly Vector4 x;
    private readonly Vector4 y;
    private readonly Vector4 z;
    private readonly Vector4 offset;

    public Frustum(in Matrix4x4 worldToClip)
    {
        x = Sides(worldToClip.M11, worldToClip.M12, worldToClip.M14);
        y = Sides(worldToClip.M21, worldToClip.M22, worldToClip.M24);
        z = Sides(worldToClip.M31, worldToClip.M32, worldToClip.M34);
        offset = Sides(worldToClip.M41, worldToClip.M42, worldToClip.M44);
    }

    public bool Touches(in Bounds box)
    {
        Vector4 deepest =
            Vector4.Max(x * box.Min.X, x * box.Max.X)
            + Vector4.Max(y * box.Min.Y, y * box.Max.Y)
            + Vector4.Max(z * box.Min.Z, z * box.Max.Z)
            + offset;
        return Vector4.GreaterThanOrEqualAll(deepest, Vector4.Zero);
    }

    private static Vector4 Sides(float across, float up, float w) => new(w + across, w - across, w + up, w - up);
}
