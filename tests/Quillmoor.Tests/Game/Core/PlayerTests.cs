/*
 * Checks the player: walking by key and stick, stopping at the edge, the stack in its hands, the
 * gain and level-up displays, and the wallet. Each test opens its own sandbox game, because the
 * player and the wallet are reached through shared instances. Hold steers frame by frame, PickUp
 * brings items from the pool, and money arrives through events. Some tests restart the game to
 * compare what was stored with what was in play.
 */
namespace Quillmoor.Tests;

public class PlayerTests
{
    private static PlayerController Player => PlayerController.Instance;

    private static Vector3 Feet => Player.Node.Position.Flat();

    [Theory]
    [InlineData(DirectionKeys.Up, 1, 1)]
    [InlineData(DirectionKeys.Right, 1, -1)]
    [InlineData(DirectionKeys.Down | DirectionKeys.Left, -1, 0)]
    public void TheKeysWalkAsTheCameraSeesIt(DirectionKeys keys, float east, float north)
    {
        using var game = Playthrough.InSandbox();
        game.World.Input.Keys = keys;
        game.Play(1);
        // Up walks toward (1, 1) and Right toward (1, -1), so Down and Left together give (-2, 0),
        // due west. Normalizing keeps the expected distance the same for one key and for two.
        Near.Equal(Vector3.Normalize(new(east, 0, north)) * (Player.velocity + 1), Feet, 0.3f);
    }

    [Fact]
    public void ASlightDragAFreezeOrACounterGameKeepsThePlayerStill()
    {
        using var game = Playthrough.InSandbox();
        Drag(0.3f);
        Assert.Equal(Vector3.Zero, Feet);

        Events.EnterIceCreamGameEvent.Raise();
        Drag(1);
        // Clearing the camera flag alone must not release the player from the counter game.
        // StopMovement below does.
        GameManager.Instance.isCameraMoving = false;
        Drag(1);
        Assert.Equal(Vector3.Zero, Feet);

        FixedJoystick.Instance.StopMovement();
        Drag(1);
        Assert.True(Feet.X > 3);

        void Drag(float deflection) => Hold(game, Vector3.UnitX * deflection, frames: 30);
    }

    [Fact]
    public void ThePlayerStopsShortOfTheEdgeAndCanWalkAwayAgain()
    {
        using var game = Playthrough.InSandbox(city => city.StartAt((77, 0)));
        for (int frame = 0; frame < 120; frame++)
            game.Steer(Vector3.UnitX);
        Assert.InRange(Feet.X, 79, 79.8f);
        // Stopping must not pin the player, so it also has to get back from the edge.
        game.WalkTo(new Vector3(70, 0, 0));
    }

    [Fact]
    public void ThePlayerCannotBePressedOntoTheBrinkBehindAPropAndPinnedThere()
    {
        // The bollard stands a body's width from the edge: once round its corner, the look ahead would find ground
        // only back through the bollard.
        using var game = Playthrough.InSandbox(city =>
        {
            city.StartAt((79.5f, 1));
            city.Bollards((79.4f, 0));
        });
        // Pushes diagonally, then south, then east, to get round the bollard's corner and toward
        // the strip behind it.
        Hold(game, Vector3.Normalize(new(1, 0, -1)), frames: 60);
        Hold(game, -Vector3.UnitZ, frames: 60);
        Hold(game, Vector3.UnitX, frames: 15);

        foreach (Vector3 way in (Vector3[])[Vector3.UnitZ, -Vector3.UnitX])
        {
            // Measured from where the last hold ended, so each of the two ways has to yield more
            // than 1 unit by itself.
            Vector3 start = Feet;
            Hold(game, way, frames: 30);
            Assert.True(Vector3.Distance(start, Feet) > 1, $"Pinned at {start} when walking toward {way}.");
        }
    }

    [Fact]
    public void AShelfTakesTheLowestOfItsKindAndTheTrashTheTopItem()
    {
        using var game = Playthrough.InSandbox(options: new() { Prepare = () => Prefs.SetInt("PlayerStack", 1) });
        CollectibleController[] items =
        [
            .. new[]
            {
                CollectibleType.Macbook,
                CollectibleType.Iphone,
                CollectibleType.Watch,
                CollectibleType.Iphone,
            }.Select(type => PickUp(game, type)),
        ];
        // With PlayerStack stored as 1, four items fill the hands, so the check answers false and
        // the max sign has its full size.
        Assert.False(Player.PlayerStackCheck());
        Near.Equal(Vector3.One, Player.max.LocalScale);

        Assert.Null(Player.TakeCollectibleToConvertMachine(CollectibleType.VisionPro));
        // The Iphones lie second and fourth. The shelf gets the second, the lowest of its kind,
        // and the trash then takes the fourth, which is on top.
        Assert.Same(items[1], Player.TakeCollectibleToConvertMachine(CollectibleType.Iphone));
        Assert.Same(items[3], Player.TakeCollectibleToTrash());
        game.Play(0.5f);

        Assert.Equal([items[0], items[2]], Player.collectiblesList);
        // The watch was third. With the phone below it gone it has to sink to the second place,
        // one spacing above the hand.
        Near.Equal(Player.handPoint.Position + Vector3.UnitY * Player.spaceBetweenItems, items[2].Node.Position);
        Near.Equal(Vector3.Zero, Player.max.LocalScale);
        // The trashed item is back in its pool, at the end of the row for its type.
        Assert.Same(items[3], ObjectPooling.instance.RowOf(CollectibleType.Iphone)._collectibleControllers[^1]);
    }

    [Fact]
    public void TheStackAndTheGainStillWorkAfterThePlayerWasDisabled()
    {
        using var game = Playthrough.InSandbox();
        Events.MoneyGainingEvent.Raise(99);
        ObjectPooling.instance.TakeCollectible(CollectibleType.Watch)!.CollectPlayerHand();
        // No step passes between the gain, the pick-up and this line, so the player is disabled
        // before either has had time to play out.
        Player.Enabled = false;
        game.Play(1);
        Player.Enabled = true;

        Events.MoneyGainingEvent.Raise(10);
        game.Play(0.3f);
        Events.MoneyGainingEvent.Raise(15);
        game.Play(1.6f);
        // 10 and 15 come 0.3 s apart and are added up, while the 99 from before the pause is left
        // out.
        Assert.Equal("+25", Player.moneyGainText.Text);
        Assert.Single(Player.collectiblesList);
        game.Play(1);
        Near.Equal(Vector3.Zero, Player.moneyGained.LocalScale);
    }

    /// <summary>The second level-up takes over the banner; the first one's reward must still come, about 4.3 s on.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(3.5f)]
    public void TwoLevelUpsCloseTogetherPayBothRewardsAndFoldTheBannerAfterTheLast(float gap)
    {
        using var game = Playthrough.InSandbox();
        CollectibleUIController wallet = CollectibleUIController.instance;
        (int money, int tickets) = (wallet.TotalMoney(), wallet.ticketCollectible.CollectibleCount);
        Node banner = Player.levelUpShowObject;

        Events.LevelUpEvent.Raise();
        game.Play(gap);
        Events.LevelUpEvent.Raise();
        // 4.1 s after the second level-up its reward, due at about 4.3 s, is still to come, so the
        // banner has to be up.
        game.Play(4.1f);
        Assert.True(banner.LocalScale.X > 0.05f, "The banner is folded before the last reward.");
        game.Play(1);

        // Each of the two level-ups pays 250 money and 2 tickets.
        Assert.Equal(money + 500, wallet.TotalMoney());
        Assert.Equal(tickets + 4, wallet.ticketCollectible.CollectibleCount);
        Assert.Equal(0, banner.LocalScale.X, 3);
    }

    [Fact]
    public void TheWalletSurvivesARestartAndAnswersExactly()
    {
        using var game = Playthrough.InSandbox();
        int before = CollectibleUIController.instance.TotalMoney();
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 70);
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, -20);
        Events.AddCollectibleEvent.Raise(CollectibleType.Key, 1);
        game.Restart();

        CollectibleUIController wallet = CollectibleUIController.instance;
        Assert.True(wallet.CheckMoneyAvailable(before + 50) && wallet.CheckKeyAvailable(1));
        // The wallet gained 70 - 20 = 50, so the exact sum is enough and one more is not.
        Assert.False(wallet.CheckMoneyAvailable(before + 51) || wallet.CheckKeyAvailable(2));
        // Only the 20 taken out counts as spent, and the 70 put in does not reduce it.
        Assert.Equal(20, Prefs.GetInt("total_moneyspend"));
    }

    [Fact]
    public void ADebtIsKeptAsStoredAndShownAsNothingAfterALoadAsDuringPlay()
    {
        using var game = Playthrough.InSandbox();
        // A function and not a variable, so that the wallet is looked up again after the restart.
        CollectibleAttributes Money() => CollectibleUIController.instance.moneyCollectible;
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, -Money().CollectibleCount - 30);
        (int, string, int) Seen() => (Money().CollectibleCount, Money().countText[0].Text, Prefs.GetInt("WalletMoney"));
        Assert.Equal((-30, "0", -30), Seen());

        game.Restart();
        Assert.Equal((-30, "0", -30), Seen());
        // In debt, even a price of 0 cannot be paid.
        Assert.False(CollectibleUIController.instance.CheckMoneyAvailable(0));
        Inspection.CheckAll(game);

        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 40);
        // -30 + 40 = 10. A wallet that had been cut off at zero on loading would hold 40 here.
        Assert.Equal((10, "10", 10), Seen());
    }

    private static void Hold(Playthrough game, Vector3 way, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            game.Steer(way);
        // Without this the last push could carry on into the frames that follow the hold.
        game.LetGo();
    }

    private static CollectibleController PickUp(Playthrough game, CollectibleType type)
    {
        // The pool has to hold an item of this type, as null is not handled. The half second that
        // follows lets it land before the next pick-up, which keeps the stack in order.
        CollectibleController item = ObjectPooling.instance.TakeCollectible(type)!;
        item.CollectPlayerHand();
        game.Play(0.5f);
        return item;
    }
}
