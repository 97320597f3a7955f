namespace Quillmoor.Engine;

public static class Vectors
{
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The vector as seen on a map.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A point of the map, back in space.</summary>
    public static Vector3 AtHeight(this Vector2 point, float y = 0) => new(point.X, y, point.Y);

    /// <summary>Of length one, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

    public static float MoveTowards(float from, float to, float maxStep) =>
        from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalised() * maxStep;

    /// <summary>Interpolates direction and length separately, so the tip swings along an arc.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        Vector3 start = from.Normalised();
        Vector3 end = to.Normalised();
        Vector3 axis = Vector3.Cross(start, end).Normalised();
        if (axis == Vector3.Zero || t >= 1)
            return Vector3.Lerp(from, to, t);

        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(start, end), -1, 1));
        Vector3 direction = Vector3.Transform(start, Quaternion.CreateFromAxisAngle(axis, angle * t));
        return direction * float.Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>One step of a critically damped spring, solved exactly so that a long frame cannot unsettle it.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta)
    {
        float stiffness = 2 / smoothTime;
        float decay = MathF.Exp(-stiffness * delta);
        Vector3 offset = from - to;
        Vector3 drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (offset + drift) * decay;
    }
}
