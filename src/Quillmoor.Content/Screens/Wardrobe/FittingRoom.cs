namespace Quillmoor.Content;

/// <summary>Shows the player off while the wardrobe is open: a close-up beside the menu, and sparkles for a new look.</summary>
internal sealed class FittingRoom : Component
{
    private const int Priority = 12;
    private const float TurnTime = 0.5f;

    /// <summary>A player who strays this far, menu or no menu, gets the usual view back.</summary>
    private const float Reach = 2;

    private static readonly Vector3 WideOffset = new(-5.4f, 3.9f, -5.4f);

    /// <summary>Steeper, since a tall window would otherwise see the horizon.</summary>
    private static readonly Vector3 UprightOffset = new(-7.7f, 7.4f, -7.7f);

    // What the camera looks at, from the player: beside or below, so that the player is in the half that the menu leaves.
    private static readonly Vector3 WideAim = new(1.6f, 0.3f, -1.6f);
    private static readonly Vector3 UprightAim = new(0, -1.7f, 0);

    /// <summary>The turns round the player that the camera tries, the usual side first.</summary>
    private static readonly float[] Turns = [0, 30, -30, 60, -60, 90, -90, 135, -135, 180];

    public required VirtualCamera camera;
    public required ParticleEffect sparkles;
    public required Node tutorialHand;

    private Vector3 spot;
    private Quaternion side = Quaternion.Identity;

    public bool IsWide { get; set; }

    private static Node Player => PlayerController.Instance.Node;

    public static FittingRoom Install(CityBuilder city, Node tutorialHand)
    {
        Node aim = city.Root.Point("Fitting room");
        return aim.Attach(
            new FittingRoom
            {
                camera = city.Manager(
                    new VirtualCamera
                    {
                        Follow = aim,
                        FollowOffset = WideOffset,
                        BlendTime = 0.6f,
                    }
                ),
                sparkles = city.Player.Node.Point("New look").Attach(Effects.Sparkles(0.6f)),
                tutorialHand = tutorialHand,
            }
        );
    }

    protected override void OnEnable()
    {
        Listen(Events.SkinMenuEvent, Enter);
        Listen(Events.SkinChangeEvent, Admire);
    }

    protected override void Update()
    {
        Node.Position = Player.Position + Vector3.Transform(IsWide ? WideAim : UprightAim, side);
        camera.FollowOffset = Vector3.Transform(IsWide ? WideOffset : UprightOffset, side);
        if (!SkinManager.instance.IsOpen || Vector3.Distance(Player.Position, spot) > Reach)
            camera.Priority = 0;
    }

    private void Enter()
    {
        (spot, camera.Priority) = (Player.Position, Priority);
        side = Turns.Select(Rotations.Yaw).MaxBy(FreeView);
        FaceTheCamera();
        tutorialHand.Active =
            Scenes.ActiveIndex == TutorialController.FirstCity
            && TutorialController.instance.currentPhase
                is >= SkinController.EnteredPhase
                    and <= SkinManager.ClosedPhase;
    }

    private void Admire(SkinTypes slot, Mesh? look)
    {
        if (camera.Priority != Priority)
            return;
        tutorialHand.Active = false;
        sparkles.Play();
        FaceTheCamera();
    }

    /// <summary>For how many steps toward the camera's place no wall stands. The menu opens anywhere, also behind a house.</summary>
    private int FreeView(Quaternion turn)
    {
        const int Steps = 4;
        Vector3 way = Vector3.Transform((IsWide ? WideOffset + WideAim : UprightOffset).Flat(), turn);
        var sight = new Ray(Player.Position, way.Normalised());
        return Enumerable
            .Range(1, Steps)
            .Count(step => !Physics.Raycast(sight, way.Length() * step / Steps, Layers.Wall));
    }

    private void FaceTheCamera() =>
        Player.TurnToward(Player.Position + Vector3.Transform(WideOffset.Flat(), side), TurnTime);
}
