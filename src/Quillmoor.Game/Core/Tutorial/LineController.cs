namespace Quillmoor.Game;

/// <summary>Draws the walkable way from the player to the target that the banner has announced.</summary>
public sealed class LineController : Component
{
    private const float LongestStride = 5;

    public required LineRenderer lineRenderer;
    public float pathHeightOffset = 0.5f;

    /// <summary>Seconds between two searches for the way.</summary>
    public float pathUpdateSpeed = 0.25f;

    private readonly List<Vector3> corners = [];

    private Vector3 Lift => new(0, pathHeightOffset, 0);

    protected override void OnEnable() => Listen(Events.TutorialArrowPositionEvent, SetTarget);

    // Between two searches the line still starts at the player's feet, unless they were carried off to a room.
    protected override void LateUpdate()
    {
        Vector3 feet = PlayerController.Instance.Node.Position + Lift;
        if (lineRenderer.Points is [var start, ..] && Vector3.Distance(start, feet) < LongestStride)
            lineRenderer.Points[0] = feet;
    }

    public void SetTarget(Node? target)
    {
        StopRoutines();
        if (target is null)
            lineRenderer.Points.Clear();
        else
            Run(FollowPath(target));
    }

    private Routine FollowPath(Node target)
    {
        while (!target.IsDestroyed)
        {
            if (Navigation.FindPath(PlayerController.Instance.Node.Position, target.Position, corners))
            {
                lineRenderer.Points.Clear();
                foreach (Vector3 corner in corners)
                    lineRenderer.Points.Add(corner + Lift);
            }
            yield return Wait.Seconds(pathUpdateSpeed);
        }
    }
}
