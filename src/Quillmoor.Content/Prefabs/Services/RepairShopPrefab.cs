namespace Quillmoor.Content;

public static class RepairShopPrefab
{
    private static readonly Spot MechanicAt = (0, -1.3f);
    private static readonly Spot WakePad = (-3.2f, -0.7f);
    private static readonly Spot PileAt = (3.6f, -0.7f);

    /// <summary>
    /// A workbench at <paramref name="at"/> with its mechanic and his shop behind it: 10 wide, 5 deep behind the bench
    /// and 0.7 plus 1.2 a slot in front of it.
    /// </summary>
    /// <param name="pays">Bills for each repair.</param>
    /// <param name="awakeFor">The seconds of work between two naps.</param>
    public static Venue<MaintenanceAreaController> RepairShop(
        this CityBuilder city,
        Spot at,
        Facing facing,
        float pays = 12,
        int slots = 4,
        int awakeFor = 120
    )
    {
        RoadStyle style = city.RoadStyle;
        Node root = city.Root.Point("Repair shop", at, facing);
        root.Obstacle(default, RepairShopModel.BenchWidth, 1);
        root.Obstacle((0, RepairShopModel.ShopZ), RepairShopModel.Width, RepairShopModel.Depth);
        root.Pile($"Repair shop {city.Root.GetAllInChildren<MaintenanceAreaController>().Count() + 1}", PileAt, pays);

        Node shop = root.Model(RepairShopModel.Build(style));
        // From the pad all the way to the mechanic, since a player may well walk straight up to him.
        shop.Attach(new Trigger { Size = new(5, 3, 2), Centre = new(-1.5f, 0, -1) });
        shop.Model(RepairShopModel.Cog, RepairShopModel.CogAxle).Attach(new RotateControl { rotate = new(0, 0, 30) });

        Node post = root.Point("Mechanic", MechanicAt);
        Person mechanic = post.Add(Person.Staff(Uniform.Mechanic));
        mechanic.LocalScale = Vector3.Zero;
        mechanic.RightArm.Model(RepairShopModel.HandSpanner, new(0, -0.5f, 0));

        Node mat = shop.Point("Mat", Vector3.UnitY * RepairShopModel.BenchHeight);
        MaintenanceAreaController area = shop.Attach(
            new MaintenanceAreaController
            {
                clientOrderTransforms = root.QueueSlots((0, 1.5f), slots, style.Accent),
                slider = shop.ServingBar(MechanicAt),
                workerSleepDuration = awakeFor,
                interactionSquare = shop.CallingPad(WakePad, "key_repair_wake", WakePad.Up(3)),
                packagePoint = mat,
                workerModel = mechanic,
                slap = SlappingHand.Beside(post),
                workParticle = mat.Attach(Effects.Sparkles(0.6f)),
                packedSound = Sounds.Pop,
            }
        );
        return new()
        {
            Root = root,
            Controller = area,
            Place = root.Point("Stand", WakePad),
            Picture = RepairShopModel.Picture,
        };
    }

    /// <summary>The pooled box, with its lid standing open behind it.</summary>
    internal static PackageController Package()
    {
        var box = new Node("Package") { Components = [new MeshRenderer(RepairShopModel.Box)] };
        Node lid = box.Model(RepairShopModel.Lid, new(0, 0.9f, -0.55f));
        lid.LocalEuler = new(-100, 0, 0);
        Node closed = box.Point("Closed", Vector3.UnitY * RepairShopModel.BoxHeight);
        return box.Attach(new PackageController { boxCover = lid, closePoint = closed });
    }
}
