namespace Quillmoor.Engine;

/// <summary>Walks its node to a destination, or as near to it as there is a way. Disabled, it forgets its path.</summary>
public sealed class NavAgent : Listed<NavAgent>
{
    private const float TurnRate = 12;

    private readonly List<Vector2> corners = [];
    private Vector2 destination;
    private int next;
    private int plannedOn;

    public float Speed { get; set; } = 3.5f;

    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>Holds it where it is without forgetting the path. A new destination lets it go again.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where it was last sent, on the ground.</summary>
    public Vector2 Destination => destination;

    public bool IsWalking => IsLive && !IsStopped && RemainingDistance > StoppingDistance;

    /// <summary>Along the path; 0 without one. Paths are planned at once, so this is never stale.</summary>
    public float RemainingDistance
    {
        get
        {
            (Vector2 at, float distance) = (Node.Position.XZ(), 0);
            for (int i = next; i < corners.Count; at = corners[i++])
                distance += Vector2.Distance(at, corners[i]);
            return distance;
        }
    }

    public void SetDestination(Vector3 point)
    {
        (destination, IsStopped) = (point.XZ(), false);
        Plan(World.Current.Crowd.Map);
    }

    public void ResetPath() => corners.Clear();

    protected override void OnDisable() => ResetPath();

    /// <param name="nudge">Which way its neighbours push it; of length one at most.</param>
    internal void Walk(WalkMap map, Vector2 nudge)
    {
        if (plannedOn != map.Version)
            Plan(map);

        Vector2 start = Node.Position.XZ();
        Vector2 position = start;
        for (float stride = Speed * Time.Delta; stride > 0 && next < corners.Count; )
        {
            float distance = Vector2.Distance(position, corners[next]);
            position = distance <= stride ? corners[next++] : Vector2.Lerp(position, corners[next], stride / distance);
            stride -= distance;
        }

        Vector3 heading = (position - start).AtHeight();
        if (heading != Vector3.Zero)
            Node.Rotation = Quaternion.Slerp(Rotations.Look(heading), Node.Rotation, MathF.Exp(-TurnRate * Time.Delta));
        Node.Position = MakeWay(map.Grid, position, nudge).AtHeight(Node.Position.Y);
    }

    /// <summary>The nudge is weaker than the walk and fades toward each corner, so it can never hold anybody up.</summary>
    private Vector2 MakeWay(WalkGrid grid, Vector2 position, Vector2 nudge)
    {
        const float Strength = 0.4f;
        if (next >= corners.Count)
            return position;

        float freedom = MathF.Min(Vector2.Distance(position, corners[next]), 1);
        Vector2 aside = position + nudge * (Strength * freedom * Speed * Time.Delta);
        return grid.IsOpen(aside) ? aside : position;
    }

    private void Plan(WalkMap map)
    {
        map.Plan(Node.Position.XZ(), destination, corners);
        (next, plannedOn) = (0, map.Version);
    }
}
