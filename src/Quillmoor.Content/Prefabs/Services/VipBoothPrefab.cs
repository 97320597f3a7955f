/*
 * Assembles a booth where clients queue to try on a headset and the player is paid for cleaning it
 * at a basin. The root node holds the obstacles, the money pile and the queue, while the model
 * below it carries the trigger, the props and the VipAreaController that is handed references to
 * them. Both use the same coordinates, since the model is added without an offset.
 */
namespace Quillmoor.Content;

public static class VipBoothPrefab
{
    private static readonly Spot CleaningPad = (VipBoothModel.Basin.X + 0.2f, 1.1f);
    private static readonly Spot PileAt = (3.9f, 0.7f);

    /// <summary>
    /// A dance floor at <paramref name="at"/> before a little stage: 10.5 wide, 3.6 deep behind and 2 plus 1.2 a slot in
    /// front.
    /// </summary>
    /// <param name="pays">Bills for each try-on.</param>
    /// <param name="tip">Bills that the player gets for each cleaning, ten a second.</param>
    public static Venue<VipAreaController> VipBooth(
        this CityBuilder city,
        Spot at,
        Facing facing,
        float pays = 40,
        float tip = 15,
        int slots = 3
    )
    {
        Node root = city.Root.Point("VIP booth", at, facing);
        root.Obstacle((0, VipBoothModel.StageZ), VipBoothModel.Width, VipBoothModel.Depth);
        root.Obstacle(VipBoothModel.Basin, 1.8f, 1.3f);
        root.Obstacle(VipBoothModel.Pedestal, 0.9f, 0.9f);
        // Counts the booths already in the city, so the first is named "VIP booth 1". This has to
        // run before the controller below is attached, or the booth would count itself.
        root.Pile($"VIP booth {city.Root.GetAllInChildren<VipAreaController>().Count() + 1}", PileAt, pays);

        Node booth = root.Model(VipBoothModel.Build(city.RoadStyle));
        booth.PadTrigger(CleaningPad, side: 1.9f);
        booth.FlatModel(VipBoothModel.DanceFloor).Attach(new RotateControl { rotate = new(0, 14, 0) });
        booth
            .Model(VipBoothModel.MirrorBall, VipBoothModel.MirrorBallAt)
            .Attach(new RotateControl { rotate = new(0, 50, 0) });
        booth
            .Point("Roof", new Spot(0, VipBoothModel.StageZ))
            .Sample(CollectibleType.VisionPro, VipBoothModel.RoofHeight, scale: 3);

        Node headset = booth.Model(VipBoothModel.Headset, VipBoothModel.Pedestal.Up(VipBoothModel.RestHeight));
        // A child of the headset, so the dirt goes wherever the headset goes.
        Node grime = headset.Model(VipBoothModel.Grime);
        Node basin = booth.Point("Basin", VipBoothModel.Basin.Up(VipBoothModel.RestHeight));
        Node pad = booth.CallingPad(CleaningPad, "key_vip_clean", VipBoothModel.Basin.Up(4.5f));
        // Both start folded to nothing. Zero scale on the pad also hides its bubble and the
        // progress bar added to it below.
        grime.LocalScale = pad.LocalScale = Vector3.Zero;
        // The bar is a child of the pad, so its place above the basin is given less the pad's own
        // position.
        VipAreaController area = booth.Attach(
            new VipAreaController
            {
                _collectibleType = CollectibleType.VisionPro,
                clientOrderTransforms = root.QueueSlots((0, 2.7f), slots, Palette.Red),
                clientTarget = root.Point("Try-on spot"),
                visionProObject = headset,
                visionProDirtyTransform = basin,
                interactionArea = pad,
                slider = pad.Add(
                    new WorldBar { LocalPosition = VipBoothModel.Basin.Up(3.2f) - pad.LocalPosition }
                ).Slider,
                moneyAmount = tip,
                grime = grime,
                danceParticle = booth.Point("Music", Vector3.UnitY * Person.Height).Attach(Effects.MusicNotes()),
                sudsParticle = basin.Attach(Effects.Bubbles()),
                cleanParticle = basin.Attach(Effects.Sparkles()),
                tryOnSound = Sounds.PowerUp,
                scrubSound = Sounds.Scrub,
                cleanSound = Sounds.Sparkle,
            }
        );
        return new()
        {
            Root = root,
            Controller = area,
            Place = root.Point("Stand", CleaningPad),
            Picture = VipBoothModel.Picture,
        };
    }
}
