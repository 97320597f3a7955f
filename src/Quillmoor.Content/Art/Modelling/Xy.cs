namespace Quillmoor.Content;

/// <summary>A point of an outline or a flat size, which can be written as <c>(x, y)</c>.</summary>
public readonly record struct Xy(float X, float Y)
{
    public Vector2 Vector => new(X, Y);

    public static implicit operator Xy((float X, float Y) value) => new(value.X, value.Y);

    public static implicit operator Xy(Vector2 value) => new(value.X, value.Y);

    public static implicit operator Vector2(Xy value) => value.Vector;

    /// <summary>The point at an angle from +x toward +y.</summary>
    public static Xy Polar(float radius, float degrees)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        return new(radius * cos, radius * sin);
    }
}
