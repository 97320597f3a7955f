namespace Quillmoor.Content;

/// <summary>A big cartoon glove that swings from its wrist while "Hit" is set.</summary>
internal sealed class SlappingHand : Animator
{
    private const float SwingTime = 0.1f;

    private static readonly Quaternion Raised = Rotations.Euler(new Vector3(0, 0, -25));
    private static readonly Quaternion Landed = Rotations.Euler(new Vector3(0, 0, 42));

    private static Mesh Glove => field ??= BuildGlove();

    public static SlappingHand On(Node wrist)
    {
        Node glove = wrist.Model(Glove);
        (glove.LocalRotation, glove.LocalScale) = (Raised, new Vector3(1.3f));
        return glove.Attach(new SlappingHand());
    }

    protected override void OnParameterChanged() =>
        Node.RotateLocalTo(GetBool("Hit") ? Landed : Raised, SwingTime, Ease.InQuad);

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
