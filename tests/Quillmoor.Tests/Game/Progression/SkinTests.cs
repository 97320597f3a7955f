/*
 * Plays the wardrobe through the running game and checks the mesh the player wears, the state of
 * the rows and what is saved. Most tests start a game, buy or equip rows by key, then compare the
 * hat with an expected look by reference. Ordinary rows keep their state in a JSON file, while the
 * private hat is checked through preferences, so one test plays the two against each other across
 * restarts. The remaining tests cover the lookup from id to mesh, damaged save files, and the
 * menu's layout at several screen sizes.
 */
using static Quillmoor.Tests.PrizeGame;

namespace Quillmoor.Tests;

public sealed class SkinTests
{
    private const string FileName = "skinData.json";

    private static Mesh? Hat => PlayerController.Instance.headMesh.Mesh;

    private static SkinPrivateItemController Beret => SkinManager.instance.privateItems[0];

    private static SkinItemController Row(string key) =>
        SkinManager.instance.skinItems.Single(row => row.skinKey == key);

    [Fact]
    public void LooksAreBoughtWornAndSaved()
    {
        using Playthrough game = StartAt();
        game.Press("Wardrobe button");
        game.Click(Row("Head_1").PaymentButton);
        // The balance has to end at exactly 0, so buying Head_2 must use up all of this sum.
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 250);
        game.Click(Row("Head_2").PaymentButton);
        Assert.Equal((0, PlayerLooks.Heads[2], true), (Money, Hat, Row("Head_1").equipButton.Active));

        game.Click(Row("Head_3").PaymentButton);
        game.CloseAdvertEarly();
        game.Click(Row("Head_3").PaymentButton);
        game.WatchAdvertOut();
        // BuySkin is called directly here, past any button. None of these keys may appear in the
        // file below.
        foreach (string outOfReach in (string[])["Head_4", "Head_5", "Chest_36"])
            Row(outOfReach).BuySkin();

        // The lists run in parallel: key n belongs to value n. Head_3 counts one advert, since the
        // one closed early adds nothing.
        Assert.Equal(
            """{"purchasedSkinKeys":["Head_1","Head_2"],"purchasedSkinValues":[true,true],"equippedSkinKeys":[0],"equippedSkinValues":[2],"adsWatchedKeys":["Head_3"],"adsWatchedValues":[1]}""",
            game.Saved(FileName)
        );
        Assert.Equal((PlayerLooks.Heads[2], "1/2"), (Hat, Row("Head_3").adText.Text));

        // A second full advert makes 2 of 2, which buys the look and puts it on without a separate
        // equip.
        Row("Head_3").BuySkin();
        game.WatchAdvertOut();
        Assert.Same(PlayerLooks.Heads[3], Hat);
        Row("Head_3").UnequipSkin();
        Assert.Equal((PlayerLooks.Heads[0], 0), (Hat, SkinDataManager.GetEquippedSkin(SkinTypes.Head)));
    }

    [Fact]
    public void WhicheverOfThePrivateHatAndAnotherWasPutOnLastStaysOn()
    {
        using Playthrough game = StartAt();
        Row("Head_1").BuySkin();
        Beret.BuySkin();
        game.CloseAdvertEarly();
        Assert.True(Beret.buyButton.Active);
        Beret.BuySkin();
        game.WatchAdvertOut();
        Beret.EquipSkin();

        game.Restart();
        Events.SkinChangeEvent.Raise(SkinTypes.Head, PlayerLooks.Heads[5]);
        // The event above has put on a passing look, so the private hat can only return from what
        // was stored before the restart.
        SkinManager.instance.SetSelectedCostume();
        Assert.Equal((Beret.skinMesh, false), (Hat, Row("Head_1").isEquipped));
        Assert.Equal((900, true), (Prefs.GetInt("Equip- Head: "), Prefs.HasKey("Head: Painter's beret: 900")));

        Row("Head_1").EquipSkin();
        game.Restart();
        Assert.Equal((PlayerLooks.Heads[1], true), (Hat, Beret.equipButton.Active));
        // Taking the private hat off must lead to the default look, not back to Head_1, which was
        // worn before it.
        Beret.EquipSkin();
        Beret.UnequipSkin();
        Assert.Same(PlayerLooks.Heads[0], Hat);
    }

    /// <summary>
    /// The pants cases fit ids counted from 400: 410 gives index 10, while 4 lies below the range
    /// and 411 one past its end, so both give index 0.
    /// </summary>
    [Theory]
    [InlineData(SkinTypes.Head, 10, 10)]
    [InlineData(SkinTypes.Pants, 410, 10)]
    [InlineData(SkinTypes.Pants, 4, 0)]
    [InlineData(SkinTypes.Pants, 411, 0)]
    public void AnIdNamesItsLookOrElseTheDefault(SkinTypes slot, int id, int index)
    {
        // Each look needs a mesh of its own, because the check compares references.
        SkinGenre[] looks =
        [
            .. Enumerable
                .Range(0, 11)
                .Select(_ => Skins.Private with { mesh = new MeshBuilder().Sphere(default, 1, Color.White).Build() }),
        ];
        Assert.Same(looks[index].mesh, new SkinLists(slot, new Node(), looks).MeshOf(id));
    }

    /// <summary>
    /// The first file lacks four of its lists, and the second has a key without a matching value.
    /// </summary>
    [Theory]
    [InlineData("""{"purchasedSkinKeys":["Head_1"],"purchasedSkinValues":[true]}""")]
    [InlineData(
        """{"purchasedSkinKeys":["Head_1"],"purchasedSkinValues":[],"equippedSkinKeys":[],"equippedSkinValues":[],"adsWatchedKeys":[],"adsWatchedValues":[]}"""
    )]
    public void ADamagedFileIsKeptAside(string file)
    {
        using Playthrough game = StartAt(file: FileName, content: file);
        game.Restart();
        Assert.True(Row("Head_1").PaymentButton.Active && game.Options.Folder.Exists($"{FileName}.bad"));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    [InlineData(2560, 1080)]
    [InlineData(1000, 800)]
    public void TheZoneAndTheCloseButtonEndTheirPhasesAndTheMenuLeavesThePlayerInView(int width, int height)
    {
        Venue<SkinController> shop = null!;
        var screen = new Vector2(width, height);
        using var game = Playthrough.InSandbox(
            city => shop = city.Wardrobe((0, 9), Facing.South),
            new() { Fps = 20, ScreenSize = screen }
        );
        // Listening starts before the walk, so that the phase ended by entering the zone is heard
        // as well as the later one.
        using var ended = new Heard<int>(Events.TutorialEvent);
        game.WalkTo(shop.Place);
        game.Play(2);

        // The lowest height is under the ground, to allow for the ribbon that stands above the menu.
        foreach (float y in (float[])[-0.7f, 1, 2.8f])
        {
            // Each height on the player's body must fall within the screen's height and on a pixel
            // that no widget covers.
            Vector2 pixel = CameraRig.Main.ToScreen(PlayerController.Instance.Node.Position.WithY(y), screen)!.Value;
            Assert.InRange(pixel.Y, 0, height);
            Assert.Null(game.World.Ui.WidgetAt(pixel));
        }
        game.Press("Close wardrobe");
        Assert.Equal([27, 29], ended);
    }
}
