namespace Quillmoor.Desktop;

/// <summary>
/// The square of the world, as the sun sees it, that the shadow map covers. It is roomier than the view and stays
/// put until the view leaves it, then moves by whole texels: so shadow edges never crawl.
/// </summary>
internal sealed class ShadowRegion(int texels)
{
    private const float Headroom = 4;
    private const float Slack = 1.2f;
    private const float SizeStep = 1.15f;
    private const float DepthBeyondSides = 60;

    private Vector3 centre;
    private float side;

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The width of one texel in the world.</summary>
    public float Texel => side / texels;

    public void Cover(in Frame frame)
    {
        Bounds seen = SeenFromSun(frame);
        float needed = MathF.Max(seen.Size.X, seen.Size.Y);
        bool fitsSize = side > needed * (1 + Slack) / 2 && side < needed * Slack * SizeStep * SizeStep;
        Vector3 reach = Vector3.Abs(seen.Centre - centre) + seen.Size / 2;
        if (fitsSize && MathF.Max(reach.X, reach.Y) < side * 0.48f && reach.Z < side + DepthBeyondSides / 2)
            return;

        if (!fitsSize)
            side = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(needed * Slack, SizeStep)));
        centre = Vector3.Round(seen.Centre / Texel) * Texel;
        WorldToClip =
            Sun.WorldToLight
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(2 / side, 2 / side, 1 / (side + DepthBeyondSides));
    }

    /// <summary>Follows the corners of the picture down to head height and to the ground, or as far as shadows matter.</summary>
    private static Bounds SeenFromSun(in Frame frame)
    {
        float height = MathF.Max(frame.View.Position.Y, 1);
        float farthest = 16 + height * 3;
        Span<Vector3> points = stackalloc Vector3[8];
        for (int corner = 0; corner < 4; corner++)
        {
            Ray ray = frame.View.RayThrough(frame.Size * new Vector2(corner % 2, corner / 2), frame.Size);
            float descent = MathF.Max(-ray.Direction.Y, 1e-3f);
            points[corner] = ray.At(MathF.Min(height / descent, farthest));
            points[corner + 4] = ray.At(Math.Clamp((height - Headroom) / descent, 0, farthest));
        }
        foreach (ref Vector3 point in points)
            point = Vector3.Transform(point, Sun.WorldToLight);
        return Bounds.Of(points);
    }
}
