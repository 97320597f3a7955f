namespace Quillmoor.Engine;

/// <summary>Euler angles are in degrees and applied z, then x, then y.</summary>
public static class Rotations
{
    private const float Radians = MathF.PI / 180;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Radians, x * Radians, z * Radians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>A turn about the upright axis: 0 faces +z and 90 faces +x.</summary>
    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>Each angle from -180 to 180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool looksStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
        return looksStraightUpOrDown
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0) / Radians
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) / Radians;
    }

    /// <summary>The upright rotation whose forward points along the direction.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, direction.Flat().Length()),
            0
        );
}
