namespace Quillmoor.Engine;

/// <summary>A point of view at its node. The enabled one with the highest priority is the one that is shown.</summary>
public sealed class VirtualCamera : Listed<VirtualCamera>
{
    private Vector3 followVelocity;

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 40;

    /// <summary>The least horizontal angle it shows: in a narrow window the view opens up to keep it.</summary>
    public float MinimumWidth { get; init; } = 30;

    /// <summary>Seconds that the view takes to come over from another camera; 0 is a cut.</summary>
    public float BlendTime { get; init; } = 0.9f;

    /// <summary>Labels that face the camera show through walls. A close-up keeps those beyond this distance out.</summary>
    public float LabelRange { get; init; } = float.PositiveInfinity;

    /// <summary>If set, the camera keeps at <see cref="FollowOffset"/> from this node and looks toward it.</summary>
    public Node? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>About how many seconds the camera trails behind what it follows.</summary>
    public float Damping { get; init; } = 0.12f;

    internal CameraView ViewFor(Vector2 screenSize)
    {
        float halfWidth = MathF.Tan(float.DegreesToRadians(MinimumWidth) / 2);
        float needed = float.RadiansToDegrees(2 * MathF.Atan(halfWidth * screenSize.Y / screenSize.X));
        return new CameraView(Node.Position, Node.Rotation, MathF.Max(FieldOfView, needed)) { LabelRange = LabelRange };
    }

    internal void Track(bool snap)
    {
        const float TeleportDistance = 20;
        if (Follow is null)
            return;

        Vector3 goal = Follow.Position + FollowOffset;
        Quaternion aim = Rotations.Look(-FollowOffset);
        snap |= Vector3.Distance(Node.Position, goal) > TeleportDistance;
        Node.Position = snap
            ? goal
            : Vectors.SmoothDamp(Node.Position, goal, ref followVelocity, Damping, Time.UnscaledDelta);
        Node.Rotation = snap ? aim : Quaternion.Slerp(aim, Node.Rotation, MathF.Exp(-Time.UnscaledDelta / Damping));
    }
}
