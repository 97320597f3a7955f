/*
 * Tests how the inventory gains, spends, saves and loads items. Items arrive through AddItemEvent,
 * a direct Grant or a save file written beforehand, and the tests compare Held, the item and
 * amount pairs in stored order, with what they expect. A new sandbox already holds the starter
 * gift, so the expected amounts include it unless a test marks the gift as given.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Tests;

public sealed class InventoryTests
{
    private const string FileName = "inventory.json";

    private static InventoryController Inventory => Scenes.FindAll<InventoryController>().Single();

    private static IEnumerable<(ItemData, int)> Held => Inventory.Items.Select(item => (item.Data, item.Amount));

    [Fact]
    public void TheStarterGiftComesOnceAndWhatIsAddedIsSaved()
    {
        using var game = Playthrough.InSandbox();
        Events.AddItemEvent.Raise(Items.MoneyPouch, 2);
        game.Restart();

        // One pouch from the gift and two added make 3; a gift repeated at the restart would make
        // 4. The ruby key keeps its entry at amount 0.
        Assert.Equal([(Items.RubyKey, 0), (Items.MoneyPouch, 3), (Items.Hoverboard, 1)], Held);
        Assert.StartsWith(
            """{"Items":[{"ItemName":"RubyKey","Amount":0},{"ItemName":"MoneyPouch","Amount":3}""",
            JsonNode.Parse(game.Options.Folder.Read(FileName))!.ToJsonString()
        );
    }

    [Fact]
    public void TheStarterGiftIsLoggedWithTheSizeOfTheCatalogueAndTheNameOfItsFirstItem()
    {
        using var game = Playthrough.InSandbox();
        // Without this mark the game treats the gift as not yet given, so the call below hands it
        // out again and writes the log line.
        Prefs.DeleteKey("GivenMoneyPouch");
        List<string> lines = [];
        void Note(LogLevel level, string line) => lines.Add(line);
        (bool wasEnabled, Log.Enabled) = (Log.Enabled, true);
        Log.Written += Note;
        try
        {
            GameManager.Instance.GetSignInReward();
        }
        finally
        {
            Log.Enabled = wasEnabled;
            Log.Written -= Note;
        }
        Assert.Equal($"{Items.All.Count}: {Items.RubyKey.Name}", lines[0]);
    }

    [Fact]
    public void UsingAnItemSpendsOneUnitEvenOnADoublePress()
    {
        using var game = Playthrough.InSandbox();
        Events.AddItemEvent.Raise(Items.MoneyPouch, 1);
        game.Click("Inventory button");
        game.Play(0.3f);
        // The gift and the added pouch make two units. If a double press spent both, the first
        // pass would already find twice the pouch's value.
        foreach (int uses in (int[])[1, 2])
        {
            // Slot 1 is the money pouch, because the ruby key holds slot 0 even at amount 0.
            game.Click((Widget)Inventory.ItemContainer.Children[1]);
            game.Play(0.3f);
            game.Click("Use item");
            game.Click("Use item");
            game.Play(0.3f);
            Assert.Equal(uses * Items.MoneyPouch.Value, CollectibleUIController.instance.TotalMoney());
        }

        // The emptied pouch leaves the list, unlike the ruby key, while the container keeps its 16
        // slots.
        Assert.Equal([(Items.RubyKey, 0), (Items.Hoverboard, 1)], Held);
        Assert.Equal(16, Inventory.ItemContainer.Children.Count);
    }

    [Fact]
    public void PrizesUsedOnTheSpotTakeEffectAndOnlyTheKeepsakeIsStored()
    {
        using var game = Playthrough.InSandbox();
        foreach (ItemData prize in (ItemData[])[Items.GemPouch, Items.KeyRing, Items.RubyKey])
            prize.Grant(isInventoryItem: false, amount: 1);
        // Using the ruby key succeeds but takes nothing away: its amount is still 1 below.
        Assert.True(Inventory.Items[0].Use(Inventory.Items));

        Assert.Equal(5, CollectibleUIController.instance.ticketCollectible.CollectibleCount);
        Assert.Equal(3, CollectibleUIController.instance.keyCollectible.CollectibleCount);
        Assert.Equal([(Items.RubyKey, 1), (Items.MoneyPouch, 1), (Items.Hoverboard, 1)], Held);
    }

    [Fact]
    public void AnItemThatTheCatalogueHasLostIsDropped()
    {
        var options = new PlaythroughOptions
        {
            Prepare = () => Prefs.SetString("GivenMoneyPouch", "true"),
            Staged = [Staged.DamagedSaves],
        };
        // The file has to be there before the sandbox starts and loads it.
        options.Folder.Write(
            FileName,
            """{"Items":[{"ItemName":"Kite","Amount":1},{"ItemName":"Gem","Amount":4}]}"""u8
        );
        using var game = Playthrough.InSandbox(options: options);
        Assert.Equal([(Items.Gem, 4)], Held);
    }
}
