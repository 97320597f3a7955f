/*
 * Builds producing machines, trash bins, and a workshop that joins one of each to a small factory
 * hall. The public Machine and TrashBin only place a root in the city and pass it to the private
 * overloads, which do the building; Workshop calls those same overloads with points under its own
 * root, so the parts move and turn with it. Sample puts the giant goods on a machine's roof, and
 * other buildings can use it too.
 */
namespace Quillmoor.Content;

/// <summary>Where goods are made, and where they are thrown away.</summary>
public static class WorkshopPrefabs
{
    private const float GrowInterval = 1.5f;

    private static readonly Spot Hall = (0, -2.9f);
    private static readonly Spot MachinePad = (0, 4.3f);
    private static readonly Spot BinPad = (0, 1.9f);

    extension(CityBuilder city)
    {
        /// <summary>4.2 wide, from 1.3 behind its place to 5.3 in front.</summary>
        /// <param name="ends">The phase that picking up goods ends, if any.</param>
        public Venue<ProducingMachineController> Machine(
            Spot at,
            Facing facing,
            CollectibleType goods,
            int ends = TutorialController.NoPhase
        ) => Machine(city.Root.Point($"{goods} machine", at, facing), goods, ends);

        /// <summary>1.9 wide, from 1 behind its place to 2.9 in front.</summary>
        public Venue<TrashController> TrashBin(Spot at, Facing facing) =>
            TrashBin(city.Root.Point("Trash", at, facing));

        /// <summary>A machine and a bin before a little factory: 9 wide, from 4.6 behind its place to 5.3 in front.</summary>
        public Venue<ProducingMachineController> Workshop(
            Spot at,
            Facing facing,
            CollectibleType goods,
            int ends = TutorialController.NoPhase
        )
        {
            RoadStyle style = city.RoadStyle;
            // Everything below is placed relative to this root. The machine is 4.2 wide about x =
            // 1.6 and so starts at -0.5, while the bin is 1.9 wide about -2.9 and ends at -1.95,
            // which leaves a gap of about 1.45 between them.
            Node root = city.Root.Point("Workshop", at, facing);
            Mesh model = WorkshopModel.Build(style.Walls, style.Roof);
            Node hall = root.Model(model, Hall);
            root.Obstacle(Hall, WorkshopModel.Width, WorkshopModel.Depth);
            hall.Point("Smoke", WorkshopModel.ChimneyTop).Attach(Effects.Smoke(playing: true));
            hall.Attach(new PopsIn());

            // The bin's venue is dropped, so a caller can't reach the bin through the workshop's
            // result.
            TrashBin(root.Point("Trash", new Vector3(-2.9f, 0, 1.4f)));
            Venue<ProducingMachineController> machine = Machine(
                root.Point("Machine", new Vector3(1.6f, 0, 0)),
                goods,
                ends
            );
            // The venue mixes two sources: the root and picture are those of the whole workshop,
            // but the controller and place are the machine's, so a guide sent to the place leads
            // to the machine's pad.
            return new()
            {
                Root = root,
                Controller = machine.Controller,
                Place = machine.Place,
                Picture = new Sprite(() => model),
            };
        }
    }

    private static Venue<ProducingMachineController> Machine(Node root, CollectibleType goods, int ends)
    {
        // The obstacle runs from z = -1.2 to 3.1, which keeps the middle of the pad, at 4.3,
        // outside it and within the player's reach.
        root.Obstacle((0, 0.95f), 4, 4.3f);
        Mesh model = MachineModel.Build(MachineModel.PaintOf(goods));
        Node body = root.Model(model);
        body.PadTrigger(MachinePad);
        body.Model(MachineModel.Gears, MachineModel.GearAxle).Attach(new RotateControl { rotate = new(70, 0, 0) });
        body.Point("Steam", MachineModel.StackTop).Attach(Effects.Smoke(playing: true, scale: 0.45f));
        body.Sample(goods, MachineModel.SampleHeight, scale: 1.9f);

        Node stand = root.Point("Stand", MachinePad);
        ProducingMachineController machine = body.Attach(
            new ProducingMachineController
            {
                spawnPrefab = goods,
                emptyCollectibleParent = [.. BeltSlots(body)],
                standPoint = stand,
                slider = body.HoldPad(MachinePad, Icons.Of(goods)),
                spawnDuration = GrowInterval,
                tutorialId = ends,
            }
        );
        return new()
        {
            Root = root,
            Controller = machine,
            Place = stand,
            Picture = new Sprite(() => model),
        };
    }

    /// <summary>
    /// Gives six slots, the row nearer the pad first and each row from negative to positive x. The
    /// query is lazy and makes nodes as it runs, so it must be enumerated just once, as the spread
    /// in Machine does; a second pass would add six more nodes.
    /// </summary>
    private static IEnumerable<Node> BeltSlots(Node body) =>
        from z in new[] { 2.65f, 1.7f }
        from x in new[] { -1.12f, 0, 1.12f }
        select body.Point("Slot", new Vector3(x, MachineModel.BeltHeight, z));

    private static Venue<TrashController> TrashBin(Node root)
    {
        root.Model(TrashBinModel.Mesh);
        root.Obstacle(default, 1.3f, 1.2f);
        root.PadTrigger(BinPad);
        TrashController trash = root.Attach(new TrashController { slider = root.HoldPad(BinPad, TrashBinModel.Icon) });
        return new()
        {
            Root = root,
            Controller = trash,
            Place = root.Point("Stand", BinPad),
            Picture = TrashBinModel.Icon,
        };
    }

    /// <summary>A giant piece of the goods, turning on a roof, which says what is made or sold there.</summary>
    internal static void Sample(this Node building, CollectibleType goods, float height, float scale)
    {
        // The turntable and the sample have to be two nodes. Pendulum overwrites its node's whole
        // rotation in every frame, so the tilt given to some goods would be lost if it were set on
        // the same node. The turntable also carries the scale, which multiplies the sample's
        // offset: at 1.9, a lift of 0.28 becomes about 0.53.
        Node turntable = building.Point("Sample", Vector3.UnitY * height);
        turntable.LocalScale = new Vector3(scale);
        turntable.Attach(new Pendulum(degrees: new(0, 25, 0), period: 6));
        Node sample = turntable.Model(Goods.Of(goods));

        // These two lie almost flat, to be stacked, and have to be propped up.
        if (goods is CollectibleType.Iphone or CollectibleType.Watch)
            (sample.LocalEuler, sample.LocalPosition) = (new Vector3(45, 0, 0), new Vector3(0, 0.28f, -0.1f));
    }
}
