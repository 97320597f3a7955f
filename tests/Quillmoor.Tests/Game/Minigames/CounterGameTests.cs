using System.Globalization;
using static Quillmoor.Game.IceCreamTypes;

namespace Quillmoor.Tests;

public sealed class CounterGameTests
{
    [Theory]
    [InlineData(new[] { Cone, Red, Gray }, true, true, true)]
    [InlineData(new[] { Cone, Gray, Red }, false, true, true)]
    [InlineData(new[] { Red, Cone, Gray }, false, false, true)]
    [InlineData(new[] { Cone, Red, Red }, false, false, false)]
    [InlineData(new[] { Cone, Red, Gray, Gray }, false, false, false)]
    [InlineData(new IceCreamTypes[0], false, false, false)]
    public void EachGameJudgesByItsOwnRule(IceCreamTypes[] made, bool asIceCream, bool asCoffee, bool asSauces)
    {
        IceCreamTypes[] order = [Cone, Red, Gray];
        Assert.Equal(asIceCream, IceCreamMiniGameController.AreListsEqual(order, made));
        Assert.Equal(asCoffee, TvnBucksMiniGameController.AreListsEqualWithSameFirstElement(order, made));
        Assert.Equal(asSauces, OrderRound.HaveSameItems(order, made));
    }

    [Theory]
    [InlineData(37.42f, 1250)]
    [InlineData(25, 0)]
    [InlineData(15, 0)]
    [InlineData(99.99f, 0)]
    [InlineData(17.7f, 725)]
    [InlineData(17.66f, 741)]
    [InlineData(50.02f, 4996)]
    public void TheChangeComesFromTheNextNoteAndIsRounded(float price, int cents) =>
        Assert.Equal(cents, ChangeRules.InCents(ChangeRules.ChangeFor(price)));

    [Theory]
    [InlineData(",")]
    [InlineData("٫")]
    public void TheChangeIsJudgedAlikeInAnyNumberFormat(string separator)
    {
        var device = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        device.NumberFormat.NumberDecimalSeparator = separator;
        (CultureInfo usual, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, device);
        try
        {
            using var world = new CounterWorld(MiniGames.Exchange);
            world.Enter();
            world.ServeRightly(customers: 3);
            Assert.Equal(6, world.Round.moneyEarned);
            Assert.Contains(separator, ((CasePaymentController)world.Round).changeText.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void TheBenchTakesEightItemsAndClearingItKeepsTheOrder()
    {
        using var world = new CounterWorld(MiniGames.IceCream);
        var round = (OrderRound)world.Round;
        world.EnterAndAwaitOrder();
        IceCreamTypes[] order = [.. round.currentOrder];
        for (int tap = 0; tap < 9; tap++)
            world.Game.Click(CounterPlayer.SourceOf(round, Green).Node.Get<Pressable>()!.ScreenCentre!.Value);
        Assert.Equal(8, round.currentIceCream.Count);

        world.Game.Click("Reset order");
        Assert.Equal(order, round.currentOrder);
        world.ServeRightly();
        Assert.Equal(2, round.moneyEarned);
    }

    [Theory]
    [InlineData("let go where it was pressed", 1)]
    [InlineData("dragged off", 0)]
    [InlineData("dragged off and back", 1)]
    [InlineData("let go over another tub", 0)]
    public void ATapCountsOnlyWhenItIsLetGoOverWhatWasPressed(string how, int counted)
    {
        using var world = new CounterWorld(MiniGames.IceCream);
        var round = (OrderRound)world.Round;
        world.EnterAndAwaitOrder();
        (Vector2 green, Vector2 red) = (Centre(Green), Centre(Red));
        Vector2[] path = how switch
        {
            "dragged off" => [green, green + new Vector2(0, 250)],
            "dragged off and back" => [green, green + new Vector2(0, 250), green],
            "let go over another tub" => [green, red],
            _ => [green],
        };

        InputState input = world.Game.World.Input;
        input.IsPointerDown = true;
        foreach (Vector2 pixel in path)
        {
            input.Pointer = pixel;
            world.Game.Step();
        }
        world.Game.LetGo();
        Assert.Equal(counted, round.currentIceCream.Count);
        Assert.All(round.currentIceCream, type => Assert.Equal(Green, type));

        Vector2 Centre(IceCreamTypes type) =>
            CounterPlayer.SourceOf(round, type).Node.Get<Pressable>()!.ScreenCentre!.Value;
    }

    /// <summary>A held thing sinks, and a still tap pressed at its very top edge must count although it has sunk away from the pointer.</summary>
    [Theory]
    [InlineData(MiniGames.IceCream)]
    [InlineData(MiniGames.FC)]
    [InlineData(MiniGames.Exchange)]
    public void AStillTapAtTheTopEdgeOfWhatSinksCounts(MiniGames game)
    {
        using var world = new CounterWorld(game);
        world.EnterAndAwaitOrder();
        CounterItem item = world
            .Round.Node.GetAllInChildren<CounterItem>()
            .First(item => item.movementValue != Vector3.Zero);
        Pressable pressable = item.Node.Get<Pressable>()!;
        Vector2 rim = pressable.ScreenCentre!.Value;
        for (int step = 0; step < 1000 && Pressable.At(rim - Vector2.UnitY) == pressable; step++)
            rim -= Vector2.UnitY;

        InputState input = world.Game.World.Input;
        (input.Pointer, input.IsPointerDown) = (rim, true);
        world.Game.Play(0.5f);
        Assert.Equal(item.basePos - item.movementValue, item.Node.LocalPosition); // Sunk, and so clear of the pointer.
        world.Game.LetGo();
        world.Game.Play(0.5f);

        Assert.Single(world.Round.bench.createdModels);
    }

    [Fact]
    public void TheCoffeeBarDoesOneThingAtATimeAndIsNeverLeftLocked()
    {
        using var world = new CounterWorld(MiniGames.TvnBucks);
        var round = (TvnBucksMiniGameController)world.Round;
        world.EnterAndAwaitOrder();
        world.Tap(Cone);
        world.Game.Play(0.5f);
        world.Game.Click(CounterPlayer.SourceOf(round, Red).Node.Get<Pressable>()!.ScreenCentre!.Value);
        Assert.Equal([Cone], round.currentIceCream);

        world.Game.Click("Reset order");
        Assert.False(round.IsAnimating);

        CounterPlayer.MakeOrder(world.Game, round);
        world.Game.PlayUntil(() => !round.IsAnimating);
        Assert.Equal(0, round.bench.createdModels.Single().Get<MeshRenderer>()!.BlendWeight, tolerance: 0.01f);
    }

    [Fact]
    public void TheShowcaseRunsOnceAndItsMarkStays()
    {
        using var world = new CounterWorld(MiniGames.IceCream);
        Assert.False(Showcase().target.Active);

        Events.MiniGameTutorialEvent.Raise();
        world.Game.Play(4);
        Assert.Same(Showcase().virtualCamera, world.Game.World.Cameras.Leader);
        Assert.True(GameManager.Instance.isCameraMoving);

        Events.MiniGameTutorialEvent.Raise();
        world.Game.Play(4);
        Assert.False(GameManager.Instance.isCameraMoving);

        world.Game.Restart();
        Assert.True(Showcase().target.Active);

        static MiniGameTutorialController Showcase() => Scenes.FindAll<MiniGameTutorialController>().Single();
    }
}
