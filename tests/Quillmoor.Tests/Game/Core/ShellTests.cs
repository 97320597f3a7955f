/*
 * Runs whole playthroughs in a sandbox city to check the shell around play: city switches, locks,
 * notices, handing the screen to a counter game, reward icons and a money trigger. Each test
 * builds its game first, because the Shell shortcut, the static controller instances and Prefs are
 * only read once a game is up. It then acts through events, clicks and walks and plays on for a
 * stated time, so that delayed work is done before the asserts. Those times are part of what is
 * tested.
 */
namespace Quillmoor.Tests;

public sealed class ShellTests
{
    private static UIManager Shell => UIManager.Instance;

    [Fact]
    public void TheGateOpensTheNextCityAndTheMapLeadsBack()
    {
        using var game = Playthrough.InSandbox(city =>
        {
            // Only city 1 gets this gate, on the spot the player walks to below.
            if (city.Number == 1)
                city.LevelGate((6, 0));
        });
        // Kept so that Assert.Same can show that the same instance outlives the city switch.
        UIManager shell = Shell;
        Shell.SceneLoad(2);
        game.Play(1);
        Assert.Equal(1, Scenes.ActiveIndex);

        Shell.energyNeedWarning.Active = true;
        game.WalkTo(new Spot(6, 0));
        // Raised by hand once the walk is over, like the energy warning before it, so that the
        // city switch itself has to clear both.
        GameManager.Instance.isCameraMoving = true;
        game.PlayUntil(() => Prefs.GetInt("CurrentLevel") == 2, within: 3);
        Assert.Equal(2, Prefs.GetInt("TotalLevels"));
        Assert.Same(shell, Shell);
        Assert.False(Shell.energyNeedWarning.Active);
        Assert.False(GameManager.Instance.isCameraMoving);

        Shell.UnlockMap();
        game.Click("Map button");
        game.Play(0.5f);
        game.Click("Istanbul");
        game.Click("Quillmoor");
        game.Play(1);
        // CurrentLevel follows the city being visited, while TotalLevels stays at 2: going back
        // must not lose a city already opened.
        Assert.Equal(1, Prefs.GetInt("CurrentLevel"));
        Assert.Equal(2, Prefs.GetInt("TotalLevels"));
        Assert.False(Shell.mapPanel.IsOpen);
    }

    /// <summary>
    /// With the unlocks given, phase 20 leaves both locked, 28 opens the news only and 32 opens the
    /// map as well. The last row has the phase without the unlocks, and both stay locked.
    /// </summary>
    [Theory]
    [InlineData(20, true, true, true)]
    [InlineData(28, true, true, false)]
    [InlineData(32, true, false, false)]
    [InlineData(32, false, true, true)]
    public void TheLocksNeedBothThePhaseAndTheKey(int phase, bool unlocked, bool isMapLocked, bool isNewsLocked)
    {
        using var game = Playthrough.InSandbox();
        Prefs.SetInt("Level-1", phase);
        if (unlocked)
        {
            Shell.UnlockMap();
            Shell.UnlockNews();
        }
        // Phase and unlocks are in place before the restart, so the locks are judged as a newly
        // started game sets them.
        game.Restart();
        game.Click("Map button");
        Assert.Equal(!isMapLocked, Shell.mapPanel.IsOpen);
        Assert.Equal(isNewsLocked, CityPanels.Instance.newsLocked.Active);
    }

    [Fact]
    public void ANotEnoughNoticeDropsOthersAndIsNotLeftStandingByACitySwitch()
    {
        using var game = Playthrough.InSandbox();
        Events.ShowNotEnoughText.Raise("First");
        game.Play(1);
        Events.ShowNotEnoughText.Raise("Second");
        Assert.Equal("First", Shell.notEnoughObject.Text);

        // The switch comes 2.1 seconds after the first notice was raised. A second later that
        // notice must be gone, and a third one must get through where the second was dropped.
        game.Play(1.1f);
        Shell.UnlockLevel(2);
        game.Play(1);
        Assert.False(Shell.notEnoughObject.IsVisible);
        Events.ShowNotEnoughText.Raise("Third");
        Assert.Equal("Third", Shell.notEnoughObject.Text);
    }

    [Fact]
    public void ACounterGameTakesOverTheScreenAndGivesItBackInAnyCity()
    {
        (MiniGamePanels panels, VirtualCamera camera, Widget main) = (null!, null!, null!);
        using var game = Playthrough.InSandbox(city =>
        {
            // Each run of the plan overwrites the three locals, so they hold the objects of the
            // city built last.
            panels = new()
            {
                waitPanel = new Widget(),
                gamePanel = new Widget(),
                wrongValue = new Widget(),
                gainAmountText = new Label(),
                rewardsParent = new Widget(),
            };
            city.Hud.MiniGame(MiniGames.FC, panels);
            (camera, main) = (city.CameraOn(city.Root), city.Hud.Main);
        });
        Shell.UnlockLevel(2);
        game.Play(1);

        Shell.MiniGameMenuSet(true, camera, MiniGames.FC, 0, false);
        game.Play(3);
        Assert.False(main.IsVisible);
        Assert.Same(camera, game.World.Cameras.Leader);

        // A round left early still writes its 14 to the panel, but keeps the rewards parent
        // inactive. Seven seconds let the wait panel shrink to zero and the camera give up its
        // lead.
        Shell.MiniGameMenuSet(false, camera, MiniGames.FC, 14, isCompleted: false);
        game.Play(7);
        Assert.True(main.IsVisible);
        Assert.Equal("14", panels.gainAmountText.Text);
        Assert.False(panels.rewardsParent.Active);
        Assert.Equal(Vector3.Zero, panels.waitPanel.LocalScale);
        Assert.NotSame(camera, game.World.Cameras.Leader);
    }

    [Fact]
    public void IconsComeOneAFrameFlyToTheirCounterAndGo()
    {
        using var game = Playthrough.InSandbox();
        PurchaseAnimationController flights = PurchaseAnimationController.instance;
        flights.PurchaseAnimationTicketAndMoney(2, 15);
        // One step after the call two icons are out, both gems, so the tickets go before the
        // money. All 2 + 15 = 17 must be out within the next 0.3 seconds.
        game.Step();
        Assert.Equal([Icons.Gem, Icons.Gem], flights.Node.Children.Select(icon => ((Image)icon).Sprite));

        game.PlayUntil(() => flights.Node.Children.Count == 17, within: 0.3f);
        // The gems came first, so the last icon is money and its flight is measured to the money
        // counter.
        Node last = flights.Node.Children[^1];
        game.PlayUntil(() => Vector3.Distance(last.Position, flights.target(CollectibleType.Money).Position) < 1, 2);
        game.Play(0.5f);
        Assert.Empty(flights.Node.Children);
    }

    [Fact]
    public void TheMoneyTapPaysAtEveryVisit()
    {
        using var game = Playthrough.InSandbox(city =>
            city.Root.Add(
                new Node { LocalPosition = new Spot(4, 0), Components = [new Trigger { Size = new(2) }, new Hack()] }
            )
        );
        // Going to (8, 0) and back crosses the trigger at (4, 0) twice, so the total must hold two
        // payments.
        game.WalkTo(new Spot(8, 0));
        game.WalkTo(new Spot(0, 0));
        Assert.InRange(CollectibleUIController.instance.TotalMoney(), 10_000, 10_999);
    }
}
