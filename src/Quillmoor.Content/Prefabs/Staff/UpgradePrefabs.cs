/*
 * Builds the training ground and the staff office, each a model with a hold pad for one page of
 * the city's upgrade menu. Each method places a root, an obstacle and a model, writes the phase id
 * into the menu entries of its page, and leaves the trigger, pad and controller to Zone. The
 * office also makes its couriers through Courier and hands them to a CourierManager. The menu is
 * reached through city.Staff, which must be set up before either method is called.
 */
namespace Quillmoor.Content;

/// <summary>The two places that open the upgrade menu.</summary>
public static class UpgradePrefabs
{
    private const float CourierSpeed = 3.5f;

    private static readonly Spot TrainingPad = (0, 0.4f);
    private static readonly Spot OfficePad = (StaffOfficeModel.DoorX, 3.5f);

    extension(CityBuilder city)
    {
        /// <summary>The player's upgrades. 8 wide and 6.5 deep, about its place.</summary>
        /// <param name="phase">The id of the pad that opens it, or -1 if it stands from the start.</param>
        public Venue<UpgradeController> TrainingGround(Spot at, Facing facing, int phase)
        {
            Node root = city.Root.Point("Training ground", at, facing);
            root.Obstacle((0, TrainingGroundModel.GantryZ + 0.2f), TrainingGroundModel.GantryWidth + 0.5f, 1.4f);
            Node gym = root.Model(TrainingGroundModel.Build(city.RoadStyle.Security));
            // The bag is a node of its own, so that it swings while the frame stands still. It
            // reaches 11 degrees after 0.6 seconds, a quarter of the period.
            gym.Model(TrainingGroundModel.PunchBag, TrainingGroundModel.BagHook)
                .Attach(new Pendulum(degrees: new(0, 0, 11), period: 2.4f));

            UpgradeManager menu = city.Staff.Upgrades.Menu;
            menu.playerSpeed.tutorialID = menu.playerStack.tutorialID = phase;
            return Zone(root, gym, UpgradeMenuType.Upgrade, TrainingPad, TrainingGroundModel.Icon);
        }

        /// <summary>The couriers and their upgrades. 8 wide, from 2 behind its place to 5.3 in front.</summary>
        /// <param name="phase">The id of the pad that opens it.</param>
        public Venue<UpgradeController> StaffOffice(Spot at, Facing facing, int phase)
        {
            RoadStyle style = city.RoadStyle;
            Node root = city.Root.Point("Staff office", at, facing);
            root.Obstacle(default, StaffOfficeModel.Width, StaffOfficeModel.Depth + 0.4f);
            Node office = root.Model(StaffOfficeModel.Build(style.Walls, style.Roof));
            // One courier is made for each bay, in the order of the bays. The camera aims at the
            // second bay, so the model must have at least two.
            root.Attach(
                new CourierManager
                {
                    _courierWorkerController = [.. StaffOfficeModel.Bays.Select(bay => Courier(root, bay))],
                    upgradeCam = city.CameraOn(root.Point("Bays", StaffOfficeModel.Bays[1]), distance: 0.9f),
                }
            );

            UpgradeManager menu = city.Staff.Upgrades.Menu;
            menu.Employee.tutorialID = menu.EmployeeCapacity.tutorialID = menu.EmployeeSpeed.tutorialID = phase;
            return Zone(root, office, UpgradeMenuType.HR, OfficePad, StaffOfficeModel.Icon);
        }
    }

    /// <summary>
    /// The trigger and the hold pad are placed on the model but the stand point on the root, all
    /// from the same spot. They coincide only while the model sits on the root without an offset,
    /// as both callers place it.
    /// </summary>
    private static Venue<UpgradeController> Zone(Node root, Node model, UpgradeMenuType page, Spot pad, Sprite picture)
    {
        model.PadTrigger(pad);
        return new()
        {
            Picture = picture,
            Root = root,
            Place = root.Point("Stand", pad),
            Controller = model.Attach(
                new UpgradeController { upgradeMenuType = page, slider = model.HoldPad(pad, Icons.Upgrade) }
            ),
        };
    }

    private static CourierWorkerController Courier(Node yard, Spot bay)
    {
        Node node = yard.Point("Courier", bay);
        // A courier starts switched off, and nothing here switches it on.
        node.Active = false;
        node.Attach(new NavAgent { Speed = CourierSpeed, StoppingDistance = 0.3f });
        return node.Attach(new CourierWorkerController { handPos = node.Add(Person.Staff(Uniform.Courier)).HandPoint });
    }
}
