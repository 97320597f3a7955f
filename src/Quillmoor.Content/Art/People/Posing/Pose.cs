namespace Quillmoor.Content;

/// <summary>How a person's joints are bent, in degrees. The default stands stiffly upright.</summary>
internal record struct Pose
{
    /// <summary>How far the hips are raised, in units.</summary>
    public float Lift;

    /// <summary>Euler angles: x leans forward, y twists, z tilts sideways.</summary>
    public Vector3 Body;
    public Vector3 Head;

    /// <summary>X raises the arm forward and y spreads it from the side.</summary>
    public Vector2 LeftArm;
    public Vector2 RightArm;

    /// <summary>The forward swing of the left and the right leg.</summary>
    public Vector2 Legs;

    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new()
        {
            Lift = float.Lerp(from.Lift, to.Lift, t),
            Body = Vector3.Lerp(from.Body, to.Body, t),
            Head = Vector3.Lerp(from.Head, to.Head, t),
            LeftArm = Vector2.Lerp(from.LeftArm, to.LeftArm, t),
            RightArm = Vector2.Lerp(from.RightArm, to.RightArm, t),
            Legs = Vector2.Lerp(from.Legs, to.Legs, t),
        };

    public readonly void ApplyTo(Person person)
    {
        // The camera looks down, so chins are kept up to show it the faces.
        const float ChinUp = 10;

        person.Hips.LocalPosition = new Vector3(0, Person.HipHeight + Lift, 0);
        person.Hips.LocalRotation = Rotations.Euler(Body);
        person.Skull.LocalRotation = Rotations.Euler(Head.X - ChinUp, Head.Y, Head.Z);
        person.LeftArm.LocalRotation = Rotations.Euler(-LeftArm.X, 0, -LeftArm.Y);
        person.RightArm.LocalRotation = Rotations.Euler(-RightArm.X, 0, RightArm.Y);
        person.LeftLeg.LocalRotation = Rotations.Euler(-Legs.X - Body.X, 0, -Body.Z);
        person.RightLeg.LocalRotation = Rotations.Euler(-Legs.Y - Body.X, 0, -Body.Z);
    }
}
