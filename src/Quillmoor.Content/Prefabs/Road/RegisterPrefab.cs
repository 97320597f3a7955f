namespace Quillmoor.Content;

public static class RegisterPrefab
{
    private static readonly Spot ClerkAt = (0, -1.55f);

    /// <summary>
    /// A ticket kiosk with its counter at <paramref name="at"/>, its queue in front and its pile and hire stand to
    /// either side: 9.2 wide, 4.4 deep behind the counter and 0.7 plus 1.2 a slot in front of it.
    /// </summary>
    /// <param name="pileEnds">The phase that a pickup from its pile ends.</param>
    /// <param name="role">Needed for a city's second register, whose pile is also named after it.</param>
    public static RoadVenue<RegisterController> Register(
        this CityBuilder city,
        Spot at,
        Facing facing,
        int slots = 5,
        float pays = 3,
        int pileEnds = TutorialController.NoPhase,
        StaffRole? role = null
    )
    {
        role ??= StaffRole.Clerk;
        RoadStyle style = city.RoadStyle;
        Node root = city.Root.Point("Register", at, facing);
        root.Obstacle(default, KioskModel.CounterSize.X, KioskModel.CounterSize.Z);
        root.Obstacle((0, KioskModel.KioskZ), KioskModel.KioskSize.X, KioskModel.KioskSize.Z);
        Node clerk = root.Point("Clerk", ClerkAt);

        Node kiosk = root.Model(style.Kiosk);
        kiosk.PadTrigger(ClerkAt);
        RegisterController register = kiosk.Attach(
            new RegisterController
            {
                clientOrderTransforms = root.QueueSlots((0, 1.3f), slots, style.Accent),
                interactionSquare = kiosk.StandingPad(ClerkAt),
                slider = kiosk.ServingBar(ClerkAt),
                heldUpSign = kiosk.HeldUpSign(ClerkAt, "key_register_held_up"),
                rotationTarget = clerk,
            }
        );
        city.Registry.registerController.Add(register);

        return new()
        {
            Root = root,
            Picture = style.KioskPicture,
            Controller = register,
            Place = clerk,
            Pile = root.Pile($"Register {role.Name}", (3.5f, -1.1f), pays, pileEnds),
            Post = new StaffPost(register, role, clerk, root.Point("Hire stand", new Spot(-3.5f, -1.1f))),
        };
    }
}
