namespace Quillmoor.Content;

/// <summary>A place on the ground, written <c>(x, z)</c>: x runs east and z north.</summary>
public readonly record struct Spot(float X, float Z)
{
    public static implicit operator Spot((float X, float Z) place) => new(place.X, place.Z);

    public static implicit operator Vector3(Spot spot) => new(spot.X, 0, spot.Z);

    public static Spot operator +(Spot left, Spot right) => new(left.X + right.X, left.Z + right.Z);

    public static Spot Under(Vector3 point) => new(point.X, point.Z);

    public Vector3 Up(float height) => new(X, height, Z);
}
