/*
 * Builds the fish-and-chips counter: a Stall with a row of sauce bottles to press and a tray on
 * the bench. The Sauces table drives both the bottles and the order card's pictures, so the two
 * agree by type. Finish comes last, as it takes the completed round and entry.
 */
namespace Quillmoor.Content;

public static class FishAndChipsPrefab
{
    private const float FirstBottle = 1.6f;
    private const float BottleSpacing = 0.78f;

    private static readonly Ingredient[] Sauces =
    [
        Sauce(IceCreamTypes.Red),
        Sauce(IceCreamTypes.Black),
        Sauce(IceCreamTypes.Yellow),
    ];

    public static Counter FishAndChipsCounter(this CityBuilder city, Spot at, Facing facing)
    {
        var stall = new Stall(city, at, facing, ChipShopModels.Style, "key_counter_fish_and_chips");
        // The bottles stand at x 1.6, 0.82 and 0.04, from the left of the close-up toward the tray
        // at -1.22.
        for (int i = 0; i < Sauces.Length; i++)
        {
            var bottle = new FCItemController
            {
                creamTypes = Sauces[i].Type,
                modelPrefab = Stall.Seed(Sauces[i].Made),
                movementValue = new(0, 0.1f, 0),
            };
            stall.Item(
                bottle,
                Sauces[i].Source,
                (FirstBottle - i * BottleSpacing, 1.3f),
                new(BottleSpacing, 0.8f, 0.7f),
                Palette.White
            );
        }

        CounterBench bench = stall.Bench(new(-1.22f, 0, 1.17f));
        bench.currentMoneyParent.Model(ChipShopModels.Tray);
        OrderCard card = stall.Card(new OrderCard(spacing: 4));
        // First throws for a type that Sauces lacks, so a sauce that can be ordered needs an entry
        // there.
        var round = new FCMiniGameController
        {
            line = stall.Line(),
            bench = bench,
            caseCam = stall.Camera(),
            signals = stall.Signals(),
            windowObject = stall.Barrier(),
            uiTransform = card,
            uiParentTransform = card.Pictures,
            iceCreamPrefab = type => new Icon(Sauces.First(sauce => sauce.Type == type).Picture, 134),
            openClip = Sounds.Sizzle,
            iceCreamClip = Sounds.Pop,
        };
        var entry = new FCMiniGameTeleporter { slider = stall.PadBar, weeklyQuest = Quests.FishAndChips };
        return stall.Finish(MiniGames.FC, round, entry, "key_counter_fish_and_chips_hint", shell => shell.ExitFCGame());
    }

    /// <summary>
    /// The bottle is pressed and the pot is made. Picture keeps its default, so the card shows the
    /// bottle.
    /// </summary>
    private static Ingredient Sauce(IceCreamTypes kind) =>
        new(kind, ChipShopModels.Bottle(kind), ChipShopModels.Pot(kind));
}
