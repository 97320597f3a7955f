/*
 * Each routine blends from a start to an end value by the progress of its own FrameTimer, one step
 * a frame. Two of them moving the same node at once would overwrite each other's steps, so a
 * caller should run one at a time. The two rising ones share Arc for their path.
 */
namespace Quillmoor.Game;

/// <summary>Routines that move, turn or scale a node at an even pace. With no duration they change nothing.</summary>
public static partial class Helper
{
    public static Routine ScaleChanger(Node changeScaleObject, Vector3 startScale, Vector3 finishScale, float duration)
    {
        for (var timer = new FrameTimer(duration); timer.Tick(); )
        {
            changeScaleObject.LocalScale = Vector3.Lerp(startScale, finishScale, timer.Progress);
            yield return Wait.Frame;
        }
    }

    /// <summary>Each of the three angles goes its own way, however far that is.</summary>
    public static Routine RotationChanger(
        Node changeRotationObject,
        Vector3 startRotation,
        Vector3 finishRotation,
        float duration
    )
    {
        for (var timer = new FrameTimer(duration); timer.Tick(); )
        {
            // The angles are blended as plain numbers: from 350 to 10 it turns back through 340
            // degrees, not on through 20.
            changeRotationObject.Euler = Vector3.Lerp(startRotation, finishRotation, timer.Progress);
            yield return Wait.Frame;
        }
    }

    public static Routine MovetoPoint(Node changePositionObject, Vector3 stopPos, float duration)
    {
        Vector3 start = changePositionObject.Position;
        for (var timer = new FrameTimer(duration); timer.Tick(); )
        {
            changePositionObject.Position = Vector3.Lerp(start, stopPos, timer.Progress);
            yield return Wait.Frame;
        }
    }

    public static Routine MovetoMovingObject(Node changePositionObject, Node stopPos, float duration)
    {
        Vector3 start = changePositionObject.Position;
        for (var timer = new FrameTimer(duration); timer.Tick(); )
        {
            // The target is read anew at each step while the start stays fixed, so the node
            // arrives wherever the target has moved to.
            changePositionObject.Position = Vector3.Lerp(start, stopPos.Position, timer.Progress);
            yield return Wait.Frame;
        }
    }

    public static Routine MovetoPointWithRising(Node changePositionObject, Vector3 jumpPoint, float duration)
    {
        Vector3 start = changePositionObject.Position;
        for (var timer = new FrameTimer(duration); timer.Tick(); )
        {
            changePositionObject.Position = Arc(start, jumpPoint, timer.Progress);
            yield return Wait.Frame;
        }
    }

    /// <summary>Arcs to a point of its parent, the hand, and is then let go: the stack places it from there on.</summary>
    public static Routine MovetoPlayerHandWithRising(Node changePositionObject, Vector3 jumpPoint, float duration)
    {
        // Local, so the arc goes along with the hand while the player moves.
        Vector3 start = changePositionObject.LocalPosition;
        for (var timer = new FrameTimer(duration); timer.Tick(); )
        {
            changePositionObject.LocalPosition = Arc(start, jumpPoint, timer.Progress);
            yield return Wait.Frame;
        }
        // Cleared while the hand is still the parent, so that the node is turned as the hand is
        // when it is let go.
        changePositionObject.ResetLocalRot();
        changePositionObject.SetParent(null);
    }

    private static Vector3 Arc(Vector3 start, Vector3 end, float t)
    {
        // The centre lies one unit under the midpoint, so a level path bulges upward. From (0, 0,
        // 0) to (2, 0, 0) the centre is (1, -1, 0), and halfway the node is at about (1, 0.41, 0).
        Vector3 centre = (start + end) / 2 - Vector3.UnitY;
        return centre + Vectors.Slerp(start - centre, end - centre, t);
    }
}
