/*
 * Holds a square image in memory and does the work between painting a sprite and uploading it:
 * averaging down, outlining, padding and conversion to straight alpha. Each step returns a new
 * picture or array and leaves its source unchanged. Colours must stay premultiplied until
 * ToColors, since the averages and the blending rely on it.
 */
namespace Quillmoor.Desktop;

/// <summary>A square of colours with premultiplied alpha, top row first.</summary>
internal sealed class Picture(int side)
{
    private readonly Vector4[] pixels = new Vector4[side * side];

    public int Side => side;

    public ref Vector4 this[int x, int y] => ref pixels[y * side + x];

    /// <summary>
    /// A side that the factor does not divide is rounded up, and the last row and column still
    /// divide by the full square, so they fade: 5 pixels halved make 3, the last at half weight.
    /// </summary>
    public Picture Shrunk(int factor)
    {
        var small = new Picture((side + factor - 1) / factor);
        float share = 1f / (factor * factor);
        for (int y = 0; y < side; y++)
        {
            Span<Vector4> row = small.pixels.AsSpan(y / factor * small.Side);
            for (int x = 0; x < side; x++)
                row[x / factor] += this[x, y] * share;
        }
        return small;
    }

    /// <summary>The picture in the middle of a larger, clear one.</summary>
    public Picture Padded(int margin)
    {
        var padded = new Picture(side + 2 * margin);
        for (int y = 0; y < side; y++)
            Array.Copy(pixels, y * side, padded.pixels, (y + margin) * padded.Side + margin, side);
        return padded;
    }

    public Picture Outlined(float width, Vector4 ink)
    {
        var outlined = new Picture(side);
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                if (IsOnEdge(x, y))
                    outlined.Blot(x, y, width + this[x, y].W, ink);
            }
        }
        // The picture is laid over its outline, which shows through only where the pixel above is
        // not opaque.
        for (int i = 0; i < pixels.Length; i++)
            outlined.pixels[i] = pixels[i] + outlined.pixels[i] * (1 - pixels[i].W);
        return outlined;
    }

    /// <summary>Straight alpha. Clear pixels take the colour of their surroundings, so filtering leaves no dark fringe.</summary>
    public Color[] ToColors()
    {
        // The half-size picture has filled its own gaps in the same way, down to a single pixel
        // that falls back to white. With a side of 5, pixel 13 is row 2, column 3, and reads entry
        // 1 * 3 + 1 = 4.
        Color[] coarse = side > 1 ? Shrunk(2).ToColors() : [Color.White];
        var colors = new Color[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            Vector4 pixel = pixels[i];
            colors[i] =
                pixel.W > 0
                    ? Color.From((pixel / pixel.W) with { W = pixel.W })
                    : coarse[i / side / 2 * ((side + 1) / 2) + i % side / 2] with
                    {
                        A = 0,
                    };
        }
        return colors;
    }

    private bool IsOnEdge(int x, int y) =>
        this[x, y].W > 0 && (IsClear(x - 1, y) || IsClear(x + 1, y) || IsClear(x, y - 1) || IsClear(x, y + 1));

    /// <summary>
    /// Outside counts as clear, so a shape that touches the border has an edge there.
    /// </summary>
    private bool IsClear(int x, int y) => x < 0 || y < 0 || x >= side || y >= side || this[x, y].W < 0.99f;

    /// <summary>Paints a disc whose rim fades over one pixel.</summary>
    private void Blot(int x, int y, float radius, Vector4 ink)
    {
        int reach = (int)radius;
        for (int v = Math.Max(y - reach, 0); v <= Math.Min(y + reach, side - 1); v++)
        {
            for (int u = Math.Max(x - reach, 0); u <= Math.Min(x + reach, side - 1); u++)
            {
                float cover = MathF.Min(radius - new Vector2(u - x, v - y).Length(), 1);
                // The maximum keeps overlapping discs from adding up, and discards the negative
                // cover in the corners of the square.
                this[u, v] = Vector4.Max(this[u, v], ink * cover);
            }
        }
    }
}
