namespace Quillmoor.Game;

/// <summary>The city square, as a rectangle with a smaller one inside it where nobody may stand.</summary>
public sealed class WaitAreaManager : Component
{
    /// <summary>Two opposite corners each.</summary>
    public required Node[] areaBorders;
    public required Node[] areaObstacleBorders;

    public static WaitAreaManager Instance => Singleton<WaitAreaManager>.Instance;

    public Vector3 GetTarget()
    {
        (Vector3 from, Vector3 to) = (areaBorders[0].Position, areaBorders[1].Position);
        Vector3 point;
        do point = new Vector3(Rng.Range(from.X, to.X), 0, Rng.Range(from.Z, to.Z));
        while (IsOnObstacle(point.XZ()));
        return point;
    }

    protected override void OnCreate() => Singleton<WaitAreaManager>.Publish(this);

    private bool IsOnObstacle(Vector2 point)
    {
        (Vector2 a, Vector2 b) = (areaObstacleBorders[0].Position.XZ(), areaObstacleBorders[1].Position.XZ());
        return Vector2.Clamp(point, Vector2.Min(a, b), Vector2.Max(a, b)) == point;
    }
}
