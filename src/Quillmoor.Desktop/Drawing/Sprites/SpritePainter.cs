using System.Runtime.CompilerServices;

namespace Quillmoor.Desktop;

/// <summary>
/// Paints a sprite's model, framed to fit. It works on the processor, so a sprite can be made in the middle of
/// drawing a screen, or for the window's icon, without disturbing the device.
/// </summary>
internal sealed class SpritePainter
{
    /// <summary>From this side on, a sprite's pixels are small enough for fewer samples to do.</summary>
    private const int LargeSide = 256;
    private const float OutlineShare = 0.028f;

    private static readonly Vector4 Ink = Color.Hex(0x2B2D4A).ToVector();
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.4f, 0.7f, -0.6f));
    private static readonly Vector3 Shade = new(0.66f, 0.68f, 0.82f);
    private static readonly Vector3 Light = new(1.06f, 1.04f, 1);

    private readonly Picture picture;
    private readonly float[] depths;

    private SpritePainter(int side)
    {
        picture = new Picture(side);
        depths = new float[side * side];
        Array.Fill(depths, float.MaxValue);
    }

    public static Picture Paint(Sprite sprite, int side)
    {
        int supersampling = side < LargeSide ? 3 : 2;
        var painter = new SpritePainter(side * supersampling);
        float outline = sprite.IsOutlined ? side * OutlineShare : 0;
        painter.Draw(sprite, margin: sprite.IsOutlined ? (outline + 1) * supersampling : 0);
        Picture picture = painter.picture.Shrunk(supersampling);
        return sprite.IsOutlined ? picture.Outlined(outline, Ink) : picture;
    }

    private static Vector4 Lit(Color color, Vector3 normal)
    {
        float light = Math.Clamp(Vector3.Dot(normal, ToLight) * 0.85f + 0.42f, 0, 1);
        return Vector4.Min(color.ToVector() * new Vector4(Vector3.Lerp(Shade, Light, light), 1), Vector4.One);
    }

    /// <summary>Twice the signed area of a triangle in the picture.</summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void Draw(Sprite sprite, float margin)
    {
        Mesh mesh = sprite.Model;
        Quaternion toView = Quaternion.Conjugate(Rotations.Euler(sprite.View));
        Vector3[] points = [.. mesh.Positions.Select(position => Vector3.Transform(position, toView))];
        var seen = Bounds.Of(points);
        float scale = (picture.Side - 2 * margin) / MathF.Max(seen.Size.X, seen.Size.Y);
        var corners = new Corner[points.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 place =
                (points[i] - seen.Centre) * new Vector3(scale, -scale, scale) + new Vector3(picture.Side / 2f);
            Color color = mesh.Colors[i];
            corners[i] = new(
                place,
                sprite.IsLit ? Lit(color, Vector3.Transform(mesh.Normals[i], toView)) : color.ToVector()
            );
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]], !sprite.IsLit);
    }

    /// <summary>The pixels of a row at which all three weights, given for its first pixel, are positive.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int First, int Last) Covered(Vector3 weights, Vector3 perPixel)
    {
        // Neighbours overlap by a hair, to leave no crack between them.
        weights += new Vector3(1e-4f);
        (float first, float last) = (0, picture.Side - 1);
        for (int i = 0; i < 3; i++)
        {
            if (perPixel[i] > 0)
                first = MathF.Max(first, -weights[i] / perPixel[i]);
            else if (perPixel[i] < 0)
                last = MathF.Min(last, -weights[i] / perPixel[i]);
            else if (weights[i] < 0)
                return (0, -1);
        }
        return ((int)MathF.Ceiling(first), (int)MathF.Floor(last));
    }

    // The splash waits for its sprites, so this cannot wait for the runtime to find it hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Corner a, Corner b, Corner c, bool isTwoSided)
    {
        // Of two faces in one plane the later shows.
        const float Tolerance = 0.01f;

        float area = Area(a.Place, b.Place, c.Place);
        if (!((isTwoSided ? MathF.Abs(area) : area) > 0))
            return;

        var heights = new Vector3(a.Place.Y, b.Place.Y, c.Place.Y);
        var cornerDepths = new Vector3(a.Place.Z, b.Place.Z, c.Place.Z);
        Vector3 perPixel = new Vector3(heights.Y - heights.Z, heights.Z - heights.X, heights.X - heights.Y) / area;
        int top = Math.Max((int)MathF.Min(heights.X, MathF.Min(heights.Y, heights.Z)), 0);
        int bottom = Math.Min((int)MathF.Max(heights.X, MathF.Max(heights.Y, heights.Z)), picture.Side - 1);
        for (int y = top; y <= bottom; y++)
        {
            var start = new Vector3(0.5f, y + 0.5f, 0);
            Vector3 atStart =
                new Vector3(Area(b.Place, c.Place, start), Area(c.Place, a.Place, start), Area(a.Place, b.Place, start))
                / area;
            (int first, int last) = Covered(atStart, perPixel);
            for (int x = first; x <= last; x++)
            {
                Vector3 weights = atStart + perPixel * x;
                weights.Z = 1 - weights.X - weights.Y;
                float depth = Vector3.Dot(weights, cornerDepths);
                ref float nearest = ref depths[y * picture.Side + x];
                if (depth > nearest + Tolerance)
                    continue;

                Vector4 color = weights.X * a.Color + weights.Y * b.Color + weights.Z * c.Color;
                Vector4 behind = depth < nearest - Tolerance ? picture[x, y] : Vector4.Zero;
                picture[x, y] = (color with { W = 1 }) * color.W + behind * (1 - color.W);
                nearest = depth;
            }
        }
    }

    private readonly record struct Corner(Vector3 Place, Vector4 Color);
}
