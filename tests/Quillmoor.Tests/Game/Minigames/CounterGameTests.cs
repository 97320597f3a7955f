/*
 * Checks the rules of the counter games and how taps, drags and releases turn into things on the
 * bench. Some tests call the judging and change rules directly; the others enter a CounterWorld
 * for one game and work the counter through CounterPlayer, named clicks or raw pointer input. Raw
 * input is set on InputState, and each change is followed by a step or some play so that the game
 * sees it. The asserts mostly read the round: what was made, the bench's models, the money earned
 * and whether an animation runs.
 */
using System.Globalization;
using static Quillmoor.Game.IceCreamTypes;

namespace Quillmoor.Tests;

public sealed class CounterGameTests
{
    /// <summary>
    /// Ice cream asks for the same sequence, coffee for the same first item with the rest in any
    /// order, sauces for the same items in any order. Counts matter to all three, so a doubled Red,
    /// an extra Gray or an empty list fails everywhere.
    /// </summary>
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

    /// <summary>
    /// 37.42 is set against 50, and the 12.58 left becomes 12.50. Rounding can also go up: against
    /// 25, 17.7 leaves 7.30 and gives 7.25, while 17.66 leaves 7.34 and gives 7.41. Prices of 25
    /// and 15 leave nothing, and the single cent left from 99.99 is rounded away.
    /// </summary>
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
        // A clone is needed because the invariant culture itself is read-only.
        var device = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        device.NumberFormat.NumberDecimalSeparator = separator;
        (CultureInfo usual, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, device);
        try
        {
            using var world = new CounterWorld(MiniGames.Exchange);
            world.Enter();
            world.ServeRightly(customers: 3);
            Assert.Equal(6, world.Round.moneyEarned);
            // Shows that the odd separator really reached the text on screen; without it the right
            // payment of 3 x 2 = 6 would prove little.
            Assert.Contains(separator, ((CasePaymentController)world.Round).changeText.Text);
        }
        finally
        {
            // Put back even when an assert fails, so that later code does not run under the
            // altered culture.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void TheBenchTakesEightItemsAndClearingItKeepsTheOrder()
    {
        using var world = new CounterWorld(MiniGames.IceCream);
        var round = (OrderRound)world.Round;
        world.EnterAndAwaitOrder();
        // A copy, so the comparison below still holds the first order even if clearing changed the
        // round's own list.
        IceCreamTypes[] order = [.. round.currentOrder];
        // Nine taps, one more than the bench takes, and the ninth must be dropped.
        for (int tap = 0; tap < 9; tap++)
            world.Game.Click(CounterPlayer.SourceOf(round, Green).Node.Get<Pressable>()!.ScreenCentre!.Value);
        Assert.Equal(8, round.currentIceCream.Count);

        world.Game.Click("Reset order");
        Assert.Equal(order, round.currentOrder);
        world.ServeRightly();
        Assert.Equal(2, round.moneyEarned);
    }

    /// <summary>
    /// A made thing counts only when it is let go over what was pressed. A note has counted already as it was pressed,
    /// so its release must lay it wherever it ends, or the money laid out would fall short of the sum typed.
    /// </summary>
    [Theory]
    [InlineData(MiniGames.IceCream, "let go where it was pressed", 1)]
    [InlineData(MiniGames.IceCream, "dragged off", 0)]
    [InlineData(MiniGames.IceCream, "dragged off and back", 1)]
    [InlineData(MiniGames.IceCream, "let go over another", 0)]
    [InlineData(MiniGames.IceCream, "let go over a button", 0)]
    [InlineData(MiniGames.Exchange, "let go where it was pressed", 1)]
    [InlineData(MiniGames.Exchange, "dragged off", 1)]
    [InlineData(MiniGames.Exchange, "let go over another", 1)]
    [InlineData(MiniGames.Exchange, "let go over a button", 1)]
    public void WhatAReleaseMakesDependsOnWhereItIsLetGo(MiniGames game, string how, int made)
    {
        using var world = new CounterWorld(game);
        world.EnterAndAwaitOrder();
        CounterItem[] items = [.. world.Round.Node.GetAllInChildren<CounterItem>()];
        (CounterItem pressed, CounterItem other) = (items[0], items[^1]);
        (Vector2 at, Vector2 elsewhere) = (Centre(pressed), Centre(other));
        Vector2[] path = how switch
        {
            "dragged off" => [at, at + new Vector2(0, 250)],
            "dragged off and back" => [at, at + new Vector2(0, 250), at],
            "let go over another" => [at, elsewhere],
            "let go over a button" =>
            [
                at,
                Scenes.FindAll<Button>().Last(button => button.Name == "Serve").ScreenCentre!.Value,
            ],
            _ => [at],
        };

        InputState input = world.Game.World.Input;
        // The button is down before the loop, but the first step comes only after the pointer is
        // on the pressed item, so the press is first seen there. The release then happens at the
        // last pixel of the path.
        input.IsPointerDown = true;
        foreach (Vector2 pixel in path)
        {
            input.Pointer = pixel;
            world.Game.Step();
        }
        world.Game.LetGo();
        world.Game.Play(0.5f);

        Assert.Equal(made, world.Round.bench.createdModels.Count);
        // The customer is still waiting: a release over the Serve button after a press elsewhere
        // must not serve.
        Assert.True(world.Round.isPayment);
        // The typed sum is the pressed note's value in each exchange row, so the release added
        // nothing to it. In the other branch Assert.All passes on an empty list, which suits the
        // rows where nothing is made.
        if (world.Round is CasePaymentController exchange)
            Assert.Equal(((CasePaymentItemController)pressed).value, exchange.currentPaymentValue);
        else
            Assert.All(
                ((OrderRound)world.Round).currentIceCream,
                type => Assert.Equal(((OrderItem)pressed).creamTypes, type)
            );

        static Vector2 Centre(CounterItem item) => item.Node.Get<Pressable>()!.ScreenCentre!.Value;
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
        // Items without a movementValue do not sink, so they would not bring about the case under
        // test.
        CounterItem item = world
            .Round.Node.GetAllInChildren<CounterItem>()
            .First(item => item.movementValue != Vector3.Zero);
        Pressable pressable = item.Node.Get<Pressable>()!;
        Vector2 rim = pressable.ScreenCentre!.Value;
        // Moves up a pixel at a time, y growing downwards, until the next pixel no longer hits the
        // item. The cap of 1000 steps keeps the loop from running on for ever.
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

    /// <summary>A bottle pressed as it turns for home from a pour, and held until it is back, was let go over nothing.</summary>
    [Fact]
    public void AThingThatMovesByItselfIsJudgedWhereItIsWhenLetGo()
    {
        // Seconds after the tap when the bottle can be pressed while still away from its place. It
        // depends on how long a pour takes, so a change there calls for a new value.
        const float AsItTurnsForHome = 0.95f;
        using var world = new CounterWorld(MiniGames.TvnBucks);
        var round = (TvnBucksMiniGameController)world.Round;
        world.EnterAndAwaitOrder();
        world.Tap(Cone);
        OrderItem bottle = CounterPlayer.SourceOf(round, round.currentOrder[1]);
        world.Tap(bottle.creamTypes);
        world.Game.Play(AsItTurnsForHome);

        Pressable pressable = bottle.Node.Get<Pressable>()!;
        Vector2 onTheWay = pressable.ScreenCentre!.Value;
        Assert.Same(pressable, Pressable.At(onTheWay));
        InputState input = world.Game.World.Input;
        (input.Pointer, input.IsPointerDown) = (onTheWay, true);
        world.Game.PlayUntil(() => !round.IsAnimating, within: 2);
        world.Game.Play(0.2f);
        Assert.Equal(bottle.basePos, bottle.Node.LocalPosition);
        // The pointer has not moved, yet the bottle has left it. Without this the release would be
        // an ordinary tap and the test would show nothing.
        Assert.NotSame(pressable, Pressable.At(onTheWay));

        world.Game.LetGo();
        world.Game.Play(0.5f);
        // The bottle's item is there once, from the first pour; a release that counted would have
        // added it again.
        Assert.Equal([Cone, bottle.creamTypes], round.currentIceCream);
        Assert.False(round.IsAnimating);
    }

    [Fact]
    public void TheCoffeeBarDoesOneThingAtATimeAndIsNeverLeftLocked()
    {
        using var world = new CounterWorld(MiniGames.TvnBucks);
        var round = (TvnBucksMiniGameController)world.Round;
        world.EnterAndAwaitOrder();
        world.Tap(Cone);
        world.Game.Play(0.5f);
        // The cone's animation is still running after half a second, so this tap must be refused.
        world.Game.Click(CounterPlayer.SourceOf(round, Red).Node.Get<Pressable>()!.ScreenCentre!.Value);
        Assert.Equal([Cone], round.currentIceCream);

        // Clearing in mid-animation must also lift the lock, or the order made next could not be
        // tapped together.
        world.Game.Click("Reset order");
        Assert.False(round.IsAnimating);

        CounterPlayer.MakeOrder(world.Game, round);
        world.Game.PlayUntil(() => !round.IsAnimating);
        // Single shows that the reset left no earlier model behind and that a whole coffee is one
        // model.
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

        // Raised while the first showcase is still running at 4 seconds. Had it started again, it
        // would still hold the player 4 seconds later.
        Events.MiniGameTutorialEvent.Raise();
        world.Game.Play(4);
        Assert.False(GameManager.Instance.isCameraMoving);

        world.Game.Restart();
        Assert.True(Showcase().target.Active);

        // Looked up at each call, so after the restart the controller now in the scene is the one
        // asked.
        static MiniGameTutorialController Showcase() => Scenes.FindAll<MiniGameTutorialController>().Single();
    }
}
