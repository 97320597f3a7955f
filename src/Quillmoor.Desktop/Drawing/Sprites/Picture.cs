namespace Quillmoor.Desktop;

/// <summary>A square of colours with premultiplied alpha, top row first.</summary>
internal sealed class Picture(int side)
{
    private readonly Vector4[] pixels = new Vector4[side * side];

    public int Side => side;

    public ref Vector4 this[int x, int y] => ref pixels[y * side + x];

    public Picture Shrunk(int factor)
    {
        var small = new Picture((side + factor - 1) / factor);
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
                small[x / factor, y / factor] += this[x, y] / (factor * factor);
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
                float uncovered = 1 - this[x, y].W;
                outlined[x, y] =
                    this[x, y] + (uncovered > 0.001f ? ink * (uncovered * Nearness(x, y, width)) : default);
            }
        }
        return outlined;
    }

    /// <summary>Straight alpha. Clear pixels take the colour of their surroundings, so filtering leaves no dark fringe.</summary>
    public Color[] ToColors()
    {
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

    /// <summary>1 within the given distance of anything painted, falling to 0 over one more pixel.</summary>
    private float Nearness(int x, int y, float distance)
    {
        int reach = (int)distance + 1;
        float nearness = 0;
        for (int v = Math.Max(y - reach, 0); v <= Math.Min(y + reach, side - 1); v++)
        {
            for (int u = Math.Max(x - reach, 0); u <= Math.Min(x + reach, side - 1); u++)
            {
                if (this[u, v].W is > 0 and var cover)
                    nearness = MathF.Max(nearness, distance + cover - new Vector2(u - x, v - y).Length());
            }
        }
        return MathF.Min(nearness, 1);
    }
}
