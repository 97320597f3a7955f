namespace Quillmoor.Content;

/// <summary>A big cartoon glove that swings from its wrist while "Hit" is set.</summary>
internal sealed class SlappingHand : Animator
{
    private const float SwingTime = 0.1f;

    private static readonly Quaternion Raised = Rotations.Euler(new Vector3(0, 0, -25));
    private static readonly Quaternion Landed = Rotations.Euler(new Vector3(0, 0, 42));

    private static Mesh Glove => field ??= BuildGlove();

    /// <summary>The glove and the effects for a worker who stands at a place.</summary>
    public static WakingSlap Beside(Node worker)
    {
        Node head = worker.Point("Head", Vector3.UnitY * Person.Height);
        Node wrist = Wrist(worker);
        Node glove = wrist.Model(Glove);
        (glove.LocalRotation, glove.LocalScale) = (Raised, new Vector3(1.3f));
        return new WakingSlap
        {
            sleepParticle = head.Point("Sleep marks").Attach(Effects.SleepMarks()),
            scaredParticle = head.Attach(Effects.Fright()),
            hitEffect = head.Attach(Effects.Hit()),
            hand = wrist,
            handAnim = glove.Attach(new SlappingHand()),
        };
    }

    protected override void OnParameterChanged() =>
        Node.RotateLocalTo(GetBool("Hit") ? Landed : Raised, SwingTime, Ease.InQuad);

    /// <summary>To the right of the worker as the camera sees it, whichever way the venue faces.</summary>
    private static Node Wrist(Node worker)
    {
        Node wrist = worker.Point("Slapping hand");
        wrist.Rotation = Rotations.Yaw(45);
        wrist.Position = worker.Position + wrist.Right * 1.6f - wrist.Forward * 0.1f + Vector3.UnitY * 1.4f;
        wrist.LocalScale = Vector3.Zero;
        return wrist;
    }

    private static Mesh BuildGlove()
    {
        var kit = new MeshBuilder("Glove", onGround: false);
        kit.Cylinder(default, 0.3f, 0.22f, Palette.Sunflower)
            .Ellipsoid((0, 0.6f, 0), (0.44f, 0.45f, 0.22f), Palette.White)
            .Capsule((-0.3f, 0.5f, 0), (-0.65f, 0.75f, 0), 0.13f, Palette.White);
        foreach (float x in new[] { -0.27f, -0.09f, 0.09f, 0.27f })
            kit.Capsule((x, 0.85f, 0), (x * 1.5f, 1.4f - MathF.Abs(x) / 2, 0), 0.11f, Palette.White);
        return kit.Build();
    }
}
