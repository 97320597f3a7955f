namespace Quillmoor.Game;

/// <summary>Sends objects, one after another, along a row of points and back to where each began, for ever.</summary>
public sealed class ObjectMover : Component
{
    private const float ShortestGap = 0.41f;
    private const float CloseEnough = 0.05f;

    public required List<Node> objectsToMove;

    /// <summary>Only their places on the map count: each object keeps its own height.</summary>
    public required List<Node> targetPoints;
    public float moveSpeed = 2;

    /// <summary>Added to the gap between one object's start and the next one's.</summary>
    public float waitTime = 0.3f;

    protected override void OnStart() => Run(SetOff());

    private Routine SetOff()
    {
        foreach (Node mover in objectsToMove)
        {
            Run(Travel(mover));
            yield return Wait.Seconds(waitTime + ShortestGap);
        }
    }

    private Routine Travel(Node mover)
    {
        Vector3 start = mover.Position;
        while (targetPoints.Count > 0)
        {
            foreach (Node point in targetPoints)
            {
                while (StepToward(mover, point.Position))
                    yield return Wait.Frame;
                yield return Wait.Frame;
            }
            while (StepToward(mover, start))
                yield return Wait.Frame;
        }
    }

    /// <summary>False once the mover is there.</summary>
    private bool StepToward(Node mover, Vector3 place)
    {
        Vector3 goal = place.WithY(mover.Position.Y);
        if (Vector3.Distance(mover.Position, goal) <= CloseEnough)
            return false;

        mover.Position = Vectors.MoveTowards(mover.Position, goal, moveSpeed * Time.Delta);
        return true;
    }
}
