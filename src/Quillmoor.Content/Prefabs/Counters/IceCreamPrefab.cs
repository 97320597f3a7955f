/*
 * Builds the ice-cream counter: a Stall with a stack of cones and a centred row of tubs to press.
 * The flavours come from the round's own controller, and the one table made of them supplies the
 * tubs, the scoops and the order card's pictures. Unlike the exchange and the fish-and-chips
 * counter, it also registers a tutorial controller with a camera of its own, aimed at the stall's
 * prize.
 */
namespace Quillmoor.Content;

public static class IceCreamPrefab
{
    private const float TubSpacing = 0.68f;

    private static readonly Vector3 Dip = new(0, 0.08f, 0);
    private static readonly Sprite ConePicture = new(() => IceCreamModels.Cone) { View = new(4, 180, 0), Pixels = 256 };
    private static readonly Ingredient[] Flavours = [.. IceCreamMiniGameController.Flavours.Select(Flavour)];

    /// <summary>The ice-cream counter, with the showcase that its pad starts by <c>IceCreamMiniGame</c>.</summary>
    public static Counter IceCreamCounter(this CityBuilder city, Spot at, Facing facing)
    {
        var stall = new Stall(city, at, facing, IceCreamModels.Style, "key_counter_ice_cream");
        stall.Item(
            Source(IceCreamTypes.Cone, IceCreamModels.Cone),
            IceCreamModels.Cones,
            (-1.4f, 0.3f),
            new(1.2f, 0.7f, 0.7f),
            Palette.White
        );
        for (int i = 0; i < Flavours.Length; i++)
        {
            // Centres the row on x = 0 for any number of flavours. Four would stand at 1.02, 0.34,
            // -0.34 and -1.02; dividing by 2 instead of 2f would round 1.5 down to 1 and shift
            // them all by 0.34.
            Spot place = (((Flavours.Length - 1) / 2f - i) * TubSpacing, 1.3f);
            stall.Item(
                Source(Flavours[i].Type, Flavours[i].Made),
                Flavours[i].Source,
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
            signals = stall.Signals(),
            windowObject = stall.Barrier(),
            uiTransform = card,
            uiParentTransform = card.Pictures,
            iceCreamPrefab = Picture,
            openClip = Sounds.Client,
            iceCreamClip = Sounds.Scoop,
        };

        // Stall builds the prize on show over the pad. It is hidden here, and the tutorial
        // controller gets it as its target.
        stall.Prize.Active = false;
        city.Manager(
            new MiniGameTutorialController
            {
                virtualCamera = city.CameraOn(stall.Root.Point("Showcase view", new Vector3(0, 3, -1))),
                target = stall.Prize,
            }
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
            modelPrefab = Stall.Seed(made),
            movementValue = Dip,
        };

    /// <summary>
    /// The cone has no entry in Flavours and so needs a branch of its own. For any other type that
    /// is missing there, First throws.
    /// </summary>
    private static Widget Picture(IceCreamTypes type) =>
        type == IceCreamTypes.Cone
            ? new Icon(ConePicture, 136) { Margin = new(Top: 44) }
            : new Icon(Flavours.First(flavour => flavour.Type == type).Picture, 150);

    private static Ingredient Flavour(IceCreamTypes type)
    {
        Mesh scoop = IceCreamModels.Garnished(type);
        // Overrides the default picture, which would show the tub: the card shows the same
        // garnished scoop that a press makes.
        return new(type, IceCreamModels.Tub(type), scoop)
        {
            Picture = new(() => scoop) { View = new(6, 0, 0), Pixels = 256 },
        };
    }
}
