namespace Quillmoor.Engine;

/// <summary>Where the scene is seen from in one frame.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <inheritdoc cref="VirtualCamera.LabelRange"/>
    public float LabelRange { get; init; } = float.PositiveInfinity;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public static CameraView Lerp(CameraView from, CameraView to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            float.Lerp(from.FieldOfView, to.FieldOfView, t)
        );

    /// <summary>The pixel, counted from the top left, at which a point is seen; null behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point, Vector2 screenSize)
    {
        Vector3 seen = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        return seen.Z > 0 ? screenSize / 2 + new Vector2(seen.X, -seen.Y) * (FocalLength(screenSize) / seen.Z) : null;
    }

    public Ray RayThrough(Vector2 pixel, Vector2 screenSize)
    {
        Vector2 offset = pixel - screenSize / 2;
        var direction = Vector3.Normalize(new Vector3(offset.X, -offset.Y, FocalLength(screenSize)));
        return new Ray(Position, Vector3.Transform(direction, Rotation));
    }

    private float FocalLength(Vector2 screenSize) =>
        screenSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
