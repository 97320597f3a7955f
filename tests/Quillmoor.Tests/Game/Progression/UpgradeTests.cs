/*
 * Tests the upgrade menu of a training ground in a sandbox city: prices, free and ticket
 * purchases, the top level and rows that wait for a tutorial phase. Each test calls Start, which
 * builds the city and fills the two fields, and then OpenMenu, which walks the player in. The
 * Speed and Stack rows can be read only after Start has run.
 */
namespace Quillmoor.Tests;

public class UpgradeTests
{
    /// <summary>
    /// Both fields are set by the callback in Start. xUnit creates a new instance for each test
    /// case, so no case sees the city of another.
    /// </summary>
    private Venue<UpgradeController> ground = null!;
    private UpgradeScreen screen = null!;

    private LevelAttributes Speed => screen.Menu.playerSpeed;

    private LevelAttributes Stack => screen.Menu.playerStack;

    [Fact]
    public void ALevelIsBoughtForExactlyItsPriceAndTheCloseButtonFreesThePlayer()
    {
        using Playthrough game = Start();
        OpenMenu(game);
        UpgradeItemController row = Stack._upgradeItemController;
        game.Click(row.upgradeButton);
        // Without money the click shows the lock and leaves the level alone.
        Assert.True(row.lockImage.Active && Stack._currentLevel == 0);

        // Exactly the price is given, so a total of 0 afterwards shows that neither more nor less
        // was taken.
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, Stack.price);
        game.Click(row.upgradeButton);
        Assert.Equal((1, 0), (Prefs.GetInt("PlayerStack"), CollectibleUIController.instance.TotalMoney()));
        Assert.Equal(4, PlayerController.Instance.stackSize);

        game.Click(screen.CloseButton);
        game.Play(0.5f);
        // The walk can only succeed if closing the menu has given control back to the player.
        game.WalkTo(new Vector3(0, 0, -5), within: 5);
    }

    [Fact]
    public void ALevelThatCostsMoneyIsNeverLabelledFree()
    {
        using Playthrough game = Start();
        OpenMenu(game);
        UpgradeItemController row = Speed._upgradeItemController;
        Assert.True(row.freeButton.Active);

        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, Speed.ticketPrice);
        game.Click(row.ticketButton);
        Assert.True(Speed._currentLevel == 1 && !row.freeButton.Active);
    }

    /// <summary>
    /// Whatever level was stored, two more claims must leave it at the number of prices and swap
    /// the upgrade button for the maximum one.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void NoLevelGoesBeyondTheTop(int stored)
    {
        using Playthrough game = Start(() => Prefs.SetInt("PlayerSpeed", stored));
        OpenMenu(game);
        Events.RewardClaimedEvent.Raise("21");
        Events.RewardClaimedEvent.Raise("21");
        Assert.Equal(Upgrades.PlayerSpeed.Money.Length, Prefs.GetInt("PlayerSpeed"));
        Assert.True(Speed._upgradeItemController is { maxButton.Active: true, upgradeButton.Active: false });
    }

    [Fact]
    public void ARowShowsOnceItsPhaseIsDone()
    {
        using Playthrough game = Start(phase: 0);
        OpenMenu(game);
        Assert.False(Speed._upgradeItemController.Body.Active);
        Events.TutorialEvent.Raise(0);
        Assert.True(Speed._upgradeItemController.Body.Active);

        game.Restart();
        // The menu is not opened again: the row must show from the stored phase alone.
        game.Play(0.2f);
        Assert.True(Speed._upgradeItemController.Body.Active);
    }

    private Playthrough Start(Action? prepare = null, int phase = -1) =>
        Playthrough.InSandbox(
            city =>
            {
                city.Phase(0, "");
                city.Phase(1, "");
                ground = city.TrainingGround((0, 5), Facing.South, phase);
                screen = city.Staff.Upgrades;
            },
            new() { Fps = 20, Prepare = prepare }
        );

    private void OpenMenu(Playthrough game)
    {
        game.Play(2.1f);
        game.WalkTo(ground.Place);
        // An open menu also holds the camera, so both are awaited before the extra time for it to
        // settle.
        game.PlayUntil(() => screen.IsOpen && GameManager.Instance.isCameraMoving, within: 1);
        game.Play(0.6f);
    }
}
