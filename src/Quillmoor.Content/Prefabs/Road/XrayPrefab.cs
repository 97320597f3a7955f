namespace Quillmoor.Content;

public static class XrayPrefab
{
    /// <summary>At its true size a bag could hardly be seen on the belt.</summary>
    private const float BagOnBeltScale = 1.45f;

    /// <summary>
    /// A security lane with its arch at <paramref name="at"/> and its queue in front, so the square belongs behind
    /// it. It reaches 3 to the belt's side and 6.5 to the pile's, 2.5 behind and 0.7 plus 1.2 a slot in front.
    /// </summary>
    /// <param name="seatEnds">The phase that stepping onto its pad ends.</param>
    /// <param name="role">Needed for a city's second lane, whose pile is also named after it.</param>
    public static RoadVenue<XrayController> Xray(
        this CityBuilder city,
        Spot at,
        Facing facing,
        int slots = 5,
        float pays = 3,
        int seatEnds = TutorialController.NoPhase,
        StaffRole? role = null
    )
    {
        role ??= StaffRole.Guard;
        RoadStyle style = city.RoadStyle;
        Spot seatAt = Spot.Under(XrayModel.Seat);
        Node root = city.Root.Point("X-ray", at, facing);
        root.Obstacle((XrayModel.BeltX + 0.2f, 0), 1.5f, XrayModel.BeltLength);
        root.Obstacle((XrayModel.PostX, 0), 0.2f, 0.7f);
        root.Obstacle(Spot.Under(XrayModel.Desk), 1.7f, 0.5f);
        Node seat = root.Point("Seat", seatAt);

        Node lane = root.Model(style.XrayLane);
        lane.PadTrigger(seatAt);
        XrayController xray = lane.Attach(
            new XrayController
            {
                tutorialId = [seatEnds],
                clientOrderTransforms = root.QueueSlots((0, 1.3f), slots, style.Security),
                interactSquare = lane.StandingPad(seatAt),
                slider = lane.ServingBar(seatAt),
                heldUpSign = lane.HeldUpSign(seatAt, "key_xray_held_up"),
                sitPos = seat,
                countText = lane.Add(
                    new WorldLabel(icon: Icons.People) { LocalPosition = new(-0.9f, 4.3f, -0.3f) }
                ).Label,
                belt = Belt(lane),
                earningsData = new EarningsData
                {
                    title = "key_xray",
                    description = "key_xray_earnings",
                    earningIcon = style.XrayPicture,
                    workerIcon = role.Icon,
                    workerTitle = role.NameKey,
                },
            }
        );

        return new()
        {
            Root = root,
            Picture = style.XrayPicture,
            Controller = xray,
            Place = seat,
            Pile = root.Pile($"Xray {role.Name}", (5.3f, -0.9f), pays),
            Post = new StaffPost(xray, role, seat, root.Point("Hire stand", new Spot(4.9f, 2.3f))) { Sits = true },
        };
    }

    private static BagBelt Belt(Node lane)
    {
        var start = new Vector3(XrayModel.BeltX, XrayModel.BeltHeight, XrayModel.BeltLength / 2 - 0.4f);
        var belt = new BagBelt
        {
            animStartPos = lane.Point("Belt start", start),
            animEndPos = lane.Point("Belt end", start.WithZ(-start.Z)),
            bagPos = lane.Point("Carrier", start),
            scanSound = Sounds.Beep,
        };
        belt.bagPos.LocalScale = belt.animEndPos.LocalScale = new Vector3(BagOnBeltScale);
        return lane.Attach(belt);
    }
}
