/*
 * Packs a colour into four bytes and does its arithmetic on floats from 0 to 1. ToVector divides
 * by 255, and the blends, products and alpha changes all come back through From.
 */
namespace Quillmoor.Engine;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color From(Vector4 rgba)
    {
        // The cast cuts off the fraction, so the added half rounds to the nearest byte: 0.5
        // becomes 127.5 + 0.5 = 128. The clamp keeps 1.2 from overflowing a byte.
        Vector4 bytes = Vector4.Clamp(rgba, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;

    public Color WithAlpha(float alpha) => From(ToVector() with { W = alpha });

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    /// <summary>Darkens toward a deep blue, as shade does in sunlight.</summary>
    public Color Darker(float amount) => Lerp(this, new Color(24, 20, 56, A), amount);
}
