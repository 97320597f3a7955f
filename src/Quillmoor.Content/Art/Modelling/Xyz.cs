namespace Quillmoor.Content;

/// <summary>A point, size or turn in a model, which can be written as <c>(x, y, z)</c>.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((float X, float Y, float Z) value) => new(value.X, value.Y, value.Z);

    public static implicit operator Xyz(Vector3 value) => new(value.X, value.Y, value.Z);

    public static implicit operator Xyz(Spot spot) => new(spot.X, 0, spot.Z);

    public static implicit operator Vector3(Xyz value) => value.Vector;

    public Xyz Up(float height) => this with { Y = Y + height };
}
