namespace Quillmoor.Desktop;

/// <summary>One showing of a mesh, laid out as the shaders read it.</summary>
internal readonly struct Instance(in Matrix4x4 m, Color tint, float blend = 0)
{
    public static readonly Instance InPlace = new(Matrix4x4.Identity, Color.White);

    public readonly Vector4 ToX = new(m.M11, m.M21, m.M31, m.M41);
    public readonly Vector4 ToY = new(m.M12, m.M22, m.M32, m.M42);
    public readonly Vector4 ToZ = new(m.M13, m.M23, m.M33, m.M43);
    public readonly Color Tint = tint;
    public readonly float Blend = blend;

    /// <summary>In the row-vector convention of System.Numerics.</summary>
    public Matrix4x4 ToWorld =>
        new(ToX.X, ToY.X, ToZ.X, 0, ToX.Y, ToY.Y, ToZ.Y, 0, ToX.Z, ToY.Z, ToZ.Z, 0, ToX.W, ToY.W, ToZ.W, 1);

    /// <summary>What becomes of a unit cube: zero if it is scaled to nothing, negative if it is mirrored.</summary>
    public float Volume => Vector3.Dot(ToX.AsVector3(), Vector3.Cross(ToY.AsVector3(), ToZ.AsVector3()));
}
