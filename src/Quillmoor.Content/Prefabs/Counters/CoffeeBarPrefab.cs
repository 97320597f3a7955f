/*
 * Builds the coffee counter and its mini game on a Stall. The Ingredients table drives both: each
 * row becomes an item on the counter and also supplies the icon for the order card. CoffeeBar then
 * gathers the card, the camera, the cup's stations and the pouring points into the round, and
 * Stall.Finish joins round and entry into the Counter.
 */
namespace Quillmoor.Content;

public static class CoffeeBarPrefab
{
    private const float Spacing = 0.82f;
    private const float EmptyCup = 100;

    /// <summary>How far beside the cup a bottle stands, so that its tip tilts in over the rim.</summary>
    private const float PouringReach = 0.58f;

    /// <summary>
    /// Row order is counter order. Item i stands at (2 - i) * 0.82, so five rows run from 1.64 to
    /// -1.64 about the middle, and a sixth would put the row off centre. The order card looks its
    /// icon up by type and throws for a type without a row.
    /// </summary>
    private static readonly Ingredient[] Ingredients =
    [
        new(IceCreamTypes.Cone, CoffeeModels.Cups, CoffeeModels.Cup),
        Bottle(IceCreamTypes.Red),
        Bottle(IceCreamTypes.Black),
        Bottle(IceCreamTypes.Yellow),
        Bottle(IceCreamTypes.Gray),
    ];

    public static Counter CoffeeBar(this CityBuilder city, Spot at, Facing facing)
    {
        var stall = new Stall(city, at, facing, CoffeeModels.Style, "key_counter_coffee");
        for (int i = 0; i < Ingredients.Length; i++)
        {
            (IceCreamTypes type, Mesh source, Mesh made) = Ingredients[i];
            // Cone is the cup in this game. It gets its own factory, because a cup must start out
            // empty, while the bottles use the stall's common seed.
            var item = new TvnBucksItemController
            {
                creamTypes = type,
                modelPrefab = type == IceCreamTypes.Cone ? Cup : Stall.Seed(made),
            };
            // The box is as wide as the spacing, so that neighbours meet without overlapping.
            stall.Item(
                item,
                source,
                ((2 - i) * Spacing, 1.38f),
                new(Spacing, 0.8f, 0.6f),
                Palette.DarkWood.Lighter(0.1f)
            );
        }

        OrderCard card = stall.Card(new OrderCard());
        var round = new TvnBucksMiniGameController
        {
            line = stall.Line(),
            bench = stall.Bench(CoffeeModels.Saucer),
            caseCam = stall.Camera(),
            signals = stall.Signals(),
            windowObject = stall.Barrier(),
            uiTransform = card,
            uiParentTransform = card.Pictures,
            iceCreamPrefab = type => new Icon(Ingredients.First(each => each.Type == type).Picture, 106),
            middlePoint = stall.Top.Point("Under the spout", CoffeeModels.UnderSpout),
            finalPoint = stall.Top.Point("Saucer", CoffeeModels.Saucer.WithY(0.02f)),
            itemTargetPositons =
            [
                PouringPoint(stall, side: 1, Facing.West),
                PouringPoint(stall, side: -1, Facing.East),
            ],
            openClip = Sounds.Client,
            iceCreamClip = Sounds.Pour,
        };
        var entry = new TvnBucksMiniGameTeleporter { slider = stall.PadBar, weeklyQuest = Quests.Coffee };
        return stall.Finish(
            MiniGames.TvnBucks,
            round,
            entry,
            "key_counter_coffee_hint",
            shell => shell.ExitTvnBucksGame()
        );
    }

    private static Ingredient Bottle(IceCreamTypes type) =>
        new(type, CoffeeModels.Bottle(type), CoffeeModels.Band(type));

    private static Node Cup() =>
        new("Cup") { Components = [new MeshRenderer(CoffeeModels.Cup) { BlendWeight = EmptyCup }] };

    /// <summary>
    /// The heading must be opposite to the side: side 1 stands 0.58 along positive x and faces
    /// west. The point lies 0.15 below the cup's height.
    /// </summary>
    private static Node PouringPoint(Stall stall, int side, Facing towardCup) =>
        stall.Top.Point(
            "Pouring point",
            CoffeeModels.Saucer + new Vector3(side * PouringReach, CoffeeModels.CupHeight - 0.15f, 0),
            towardCup
        );
}
