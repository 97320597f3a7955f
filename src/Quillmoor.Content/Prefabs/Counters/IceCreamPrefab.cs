namespace Quillmoor.Content;

public static class IceCreamPrefab
{
    private const float TubSpacing = 0.68f;

    private static readonly Vector3 Dip = new(0, 0.08f, 0);
    private static readonly Sprite ConePicture = new(() => IceCreamModels.Cone) { View = new(4, 180, 0), Pixels = 256 };
    private static readonly Kind[] Flavours =
    [
        .. IceCreamMiniGameController.Flavours.Select(flavour => new Kind(flavour)),
    ];

    /// <summary>The ice-cream counter, with the showcase that its pad starts by <c>IceCreamMiniGame</c>.</summary>
    public static Counter IceCreamCounter(this CityBuilder city, Spot at, Facing facing)
    {
        var stall = new Stall(city, at, facing, IceCreamModels.Style, "key_counter_ice_cream");
        stall.Item(
            Source(IceCreamTypes.Cone, IceCreamModels.Cone),
            IceCreamModels.Cones,
            (-1.55f, 0.3f),
            new(0.8f, 0.9f, 0.7f),
            Palette.White
        );
        for (int i = 0; i < Flavours.Length; i++)
        {
            Spot place = (((Flavours.Length - 1) / 2f - i) * TubSpacing, 1.3f);
            stall.Item(
                Source(Flavours[i].Type, IceCreamModels.Scoop),
                Flavours[i].Tub,
                place,
                new(TubSpacing, 0.5f, 0.7f),
                Palette.White
            );
        }

        // The pictures overlap, and each is drawn over the one above it as the scoops of a cone are.
        OrderCard card = stall.Card(new OrderCard(spacing: -86));
        var round = new IceCreamMiniGameController
        {
            line = stall.Line(),
            bench = stall.Bench(new(0, IceCreamModels.RimHeight, IceCreamModels.HolderZ)),
            caseCam = stall.Camera(),
            correctParticle = stall.Cheer(),
            windowObject = stall.Barrier(),
            uiTransform = card,
            uiParentTransform = card.Pictures,
            iceCreamPrefab = Picture,
            openClip = Sounds.Client,
            iceCreamClip = Sounds.Scoop,
            correctClip = Sounds.Success,
            wrongClip = Sounds.Wrong,
        };

        stall.Prize.Active = false;
        city.Manager(
            new MiniGameTutorialController { virtualCamera = city.CameraOn(stall.Top, 0.85f), target = stall.Prize }
        );
        var entry = new IceCreamMiniGameTeleporter { slider = stall.PadBar, weeklyQuest = Quests.IceCream };
        return stall.Finish(
            MiniGames.IceCream,
            round,
            entry,
            "key_counter_ice_cream_hint",
            shell => shell.ExitIceCreamGame()
        );
    }

    private static IceCreamItemController Source(IceCreamTypes type, Mesh made) =>
        new()
        {
            creamTypes = type,
            modelPrefab = Stall.Seed(made, IceCreamModels.GetColorByType(type)),
            movementValue = Dip,
        };

    private static Widget Picture(IceCreamTypes type) =>
        type == IceCreamTypes.Cone
            ? new Icon(ConePicture, 136) { Margin = new(Top: 44) }
            : new Icon(Flavours.First(flavour => flavour.Type == type).Picture, 150);

    private sealed record Kind(IceCreamTypes Type)
    {
        public Mesh Tub { get; } = IceCreamModels.Tub(Type);

        public Sprite Picture { get; } =
            new(() => IceCreamModels.Garnished(Type)) { View = new(6, 180, 0), Pixels = 256 };
    }
}
