namespace Quillmoor.Engine;

/// <summary>
/// A canvas at a place in the world. Its own position is an ordinary one; its widgets count a hundred units to one
/// of the world's, so that a person is 220 tall.
/// </summary>
public class WorldCanvas : Canvas
{
    public const float UnitsPerWorldUnit = 100;

    public WorldCanvas(string name = "")
        : base(name) => Size = new Vector2(600, 300);

    public CanvasPose Pose { get; init; }

    /// <summary>The world's steps for one unit of the canvas rightward and one upward.</summary>
    public (Vector3 Right, Vector3 Up) StepsFor(CameraView view)
    {
        Vector3 scale = WorldScale / UnitsPerWorldUnit;
        return Pose switch
        {
            CanvasPose.OnGround => (Right * scale.X, Forward * scale.Z),
            CanvasPose.Upright => (-Right * scale.X, Up * scale.Y),
            _ => (view.Right * scale.X, view.Up * scale.Y),
        };
    }

    public override Vector2? ToPixel(Vector2 point)
    {
        (Vector3 right, Vector3 up) = StepsFor(CameraRig.Main);
        return CameraRig.Main.ToScreen(Position + right * point.X + up * point.Y, ScreenSize);
    }

    public override Vector2? FromPixel(Vector2 pixel)
    {
        (Vector3 right, Vector3 up) = StepsFor(CameraRig.Main);
        Ray ray = CameraRig.Main.RayThrough(pixel, ScreenSize);
        Vector3 normal = Vector3.Cross(right, up);
        float distance = Vector3.Dot(Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        if (!float.IsFinite(distance) || distance <= 0)
            return null;

        Vector3 hit = ray.At(distance) - Position;
        return new Vector2(Vector3.Dot(hit, right) / right.LengthSquared(), Vector3.Dot(hit, up) / up.LengthSquared());
    }

    public override void LayOut() => Arrange(Size);
}
