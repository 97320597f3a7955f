namespace Quillmoor.Engine;

/// <summary>A box in the world that can be pressed wherever no widget is in the way. It turns and scales with its node.</summary>
public sealed class Pressable : Listed<Pressable>
{
    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 Centre { get; set; }

    /// <summary>Whether a press would do anything just now. It only decides the pointer's shape.</summary>
    public bool Invites { get; set; }

    /// <summary>Called as the pointer goes down on it.</summary>
    public Action? Pressed { get; set; }

    /// <summary>Called as that press ends, with whether it ends over this, clear of any widget: only then is it a tap.</summary>
    public Action<bool>? Released { get; set; }

    /// <summary>
    /// Where in its parent it is judged, for a thing that sinks as it is pressed, so that a press and its release count
    /// wherever on the thing they fall, however far it has sunk. Null judges it wherever it is, as it moves.
    /// </summary>
    public Vector3? RestsAt { get; set; }

    /// <summary>The pixel, counted from the top left, at which its middle is seen; null behind the camera.</summary>
    public Vector2? ScreenCentre => CameraRig.Main.ToScreen(Node.ToWorld(Centre), World.Current.Input.ScreenSize);

    /// <summary>The nearest one that is seen at a pixel.</summary>
    public static Pressable? At(Vector2 pixel)
    {
        Ray ray = CameraRig.Main.RayThrough(pixel, World.Current.Input.ScreenSize);
        (Pressable? nearest, float least) = (null, float.MaxValue);
        foreach (Pressable pressable in Live)
        {
            if (pressable.DistanceAlong(ray) is { } distance && distance < least)
                (nearest, least) = (pressable, distance);
        }
        return nearest;
    }

    /// <summary>Its node's place in the world, moved back to where it rests if it has one.</summary>
    private Matrix4x4 Pose
    {
        get
        {
            Matrix4x4 pose = Node.WorldMatrix;
            if (RestsAt is { } rest)
            {
                Vector3 sunk = rest - Node.LocalPosition;
                pose.Translation += Node.Parent is { } parent
                    ? Vector3.TransformNormal(sunk, parent.WorldMatrix)
                    : sunk;
            }
            return pose;
        }
    }

    private float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Pose, out Matrix4x4 inverse))
            return null;
        var local = new Ray(Vector3.Transform(ray.Origin, inverse), Vector3.TransformNormal(ray.Direction, inverse));
        return local.Enters(Bounds.Around(Centre, Size));
    }
}
