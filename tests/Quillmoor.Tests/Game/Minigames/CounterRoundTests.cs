/*
 * Plays rounds of each counter game to check what they pay, how customers line up, and that
 * leaving or changing games midway leaves nothing behind. CounterWorld sets up a counter for one
 * game. A test that works by hand enters, awaits an order, makes it and serves it, in that order,
 * while PlayRound goes through a full round from the counter's entry. Money and prizes outlast a
 * round, so gains are measured against the Wealth noted beforehand.
 */
namespace Quillmoor.Tests;

public sealed class CounterRoundTests
{
    /// <summary>
    /// Points in a round at which a test leaves the counter; PlayUpTo brings the world to each of
    /// them.
    /// </summary>
    public enum Moment
    {
        BeforeTheFirstCustomer,
        AsTheFirstArrives,
        InTheMiddleOfAnOrder,
        InTheLastHandOver,
    }

    public static TheoryData<MiniGames, Moment> EachGameAndMoment
    {
        get
        {
            // Pairs each game with each moment straight from the enums. A value added to Moment is
            // therefore run at once and needs its own case in PlayUpTo, whose switch passes over
            // unknown values silently.
            TheoryData<MiniGames, Moment> cases = [];
            foreach (MiniGames game in Enum.GetValues<MiniGames>())
                Array.ForEach(Enum.GetValues<Moment>(), moment => cases.Add(game, moment));
            return cases;
        }
    }

    [Theory]
    [InlineData(MiniGames.IceCream, Facing.South, 540, 960)]
    [InlineData(MiniGames.FC, Facing.West, 1280, 800)]
    [InlineData(MiniGames.TvnBucks, Facing.West, 2560, 1080)]
    [InlineData(MiniGames.Exchange, Facing.South, 1280, 800)]
    [InlineData(MiniGames.Exchange, Facing.West, 540, 960)]
    public void EachFullRoundPaysTwentyAGemAKeyAndAWheelTicket(MiniGames game, Facing facing, int width, int height)
    {
        using var world = new CounterWorld(game, facing, new() { ScreenSize = new(width, height) });
        // The second round tells running totals from figures of a single round: the panel reads 20
        // both times, while the leaderboard score goes from 20 to 40.
        for (int round = 1; round <= 2; round++)
        {
            var before = CounterWorld.Wealth;
            CounterPlayer.PlayRound(world.Game, world.Counter.Entry);

            Assert.Equal((20, 1, 1, 1), CounterWorld.GainSince(before));
            Assert.Equal("20", world.Panels.gainAmountText.Text);
            Assert.True(((Widget)world.Panels.rewardsParent).IsVisible);
            Assert.Equal(20 * round, Prefs.GetInt(FakeLeaderboardController.ScoreKey));
            Assert.False(GameManager.Instance.isCameraMoving);
        }
    }

    [Theory]
    [MemberData(nameof(CounterWorld.EachGame), MemberType = typeof(CounterWorld))]
    public void WrongServesPayNothingButTheRoundStillCompletes(MiniGames game)
    {
        using var world = new CounterWorld(game);
        var before = CounterWorld.Wealth;
        // One item on top of a correct order makes it wrong in each game: the list rules accept no
        // surplus, and in the exchange it changes the sum laid out.
        CounterItem extra = world.Round.Node.GetInChildren<CounterItem>()!;
        world.Enter();
        // AwaitOrder returns false once no further order comes, which ends the loop with the round
        // complete.
        while (CounterPlayer.AwaitOrder(world.Game, world.Round))
        {
            CounterPlayer.MakeOrder(world.Game, world.Round);
            CounterPlayer.Tap(world.Game, extra);
            CounterPlayer.Serve(world.Game, world.Round);
            world.Game.Play(0.4f);
            Assert.True(((Widget)world.Panels.wrongValue).IsVisible);
            // After a wrong serve only ice cream has its money parent active, though it pays
            // nothing either, as the total below shows.
            Assert.Equal(game == MiniGames.IceCream, world.Round.bench.currentMoneyParent.Active);
        }

        // The money depends on right serves, but the gem, key and wheel ticket come from
        // completing the round.
        Assert.Equal((0, 1, 1, 1), CounterWorld.GainSince(before));
    }

    [Fact]
    public void ReachingTheSecondSlotDuringAHandOverDoesNotOpenTheCounter()
    {
        using var world = new CounterWorld(MiniGames.IceCream);
        List<RegisterClientController> pool = ObjectPooling.instance.clientList;
        RegisterClientController latecomer = pool[0];
        // Leaves the first two citizens and then takes out the latecomer, so the first customer
        // stands alone in the line until an order is waiting.
        pool.RemoveRange(2, pool.Count - 2);
        pool.Remove(latecomer);
        world.EnterAndAwaitOrder();

        pool.Add(latecomer);
        Node secondSlot = world.Round.line.clientWaitTransforms[1];
        world.Game.PlayUntil(() => Vector3.Distance(latecomer.Node.Position, secondSlot.Position) < 0.9f);
        // Starts the hand-over just before the latecomer gets to the second slot, so that this
        // arrival falls within it. A tenth of a second before the hand-over ends the counter must
        // still be closed.
        Events.CheckPaymentValue.Raise();
        world.Game.Play(CounterBench.HandOverTime - 0.1f);
        Assert.False(world.Round.isPayment);

        world.Game.PlayUntil(() => world.Round.isPayment);
        // The counter may open only once the latecomer has moved up to the first slot.
        Near.Equal(world.Round.line.clientWaitTransforms[0].Position, latecomer.Node.Position);
    }

    [Theory]
    [MemberData(nameof(EachGameAndMoment))]
    public void LeavingLeavesNothingPendingAndShowsNoRewards(MiniGames game, Moment moment)
    {
        using var world = new CounterWorld(game);
        (var before, int citizens, int things) = (
            CounterWorld.Wealth,
            ObjectPooling.instance.clientList.Count,
            world.Round.Node.Subtree().Count()
        );
        world.Enter();
        PlayUpTo(world, moment);
        // Read before leaving, since this is the sum that must be both reported and kept.
        int earned = world.Round.moneyEarned;

        // The second click lands on the button as it folds away.
        using var reports = new Heard<int>(Events.LeaderboardUpdateEvent);
        world.Game.Click("Leave counter");
        UIManager.Instance.CheckPaymentMiniGame();
        world.Game.Click("Leave counter");
        // Ten seconds give any payment, reward or customer still pending the time to show itself.
        world.Game.Play(10);

        // One report in spite of two clicks and the direct call between them.
        Assert.Equal([earned], reports);
        Assert.Equal((earned, 0, 0, 0), CounterWorld.GainSince(before));
        Assert.False(world.Panels.rewardsParent.Active);
        Assert.False(world.Round.isPayment);
        // The customers are back in the pool, and the round has as many nodes under it as before
        // it began.
        Assert.Equal(citizens, ObjectPooling.instance.clientList.Count);
        Assert.Equal(things, world.Round.Node.Subtree().Count());
        Assert.NotSame(world.Round.caseCam, world.Game.World.Cameras.Leader);

        // Walks away first, so that the next round starts with a new approach to the entry. It
        // must pay in full on top of what was kept.
        world.Game.WalkTo(new Vector3(-8, 0, -8));
        CounterPlayer.PlayRound(world.Game, world.Counter.Entry);
        Assert.Equal((earned + 20, 1, 1, 1), CounterWorld.GainSince(before));
    }

    /// <summary>A change of mode closes every game's wait panel, that of a game just left among them.</summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.5f)]
    public void EachGamesCameraEndsAsTheLastChangeOfModeAsks(float gap)
    {
        using var world = new CounterWorld(MiniGames.FC);
        UIManager shell = UIManager.Instance;
        VirtualCamera chips = world.Round.caseCam;
        VirtualCamera exchange = Scenes.FindAll<CasePaymentController>().Single().caseCam;
        CameraRig cameras = world.Game.World.Cameras;

        shell.MiniGameMenuSet(true, chips, MiniGames.FC, amount: 0, isCompleted: false);
        world.Game.Play(3);
        shell.MiniGameMenuSet(false, chips, MiniGames.FC, amount: 0, isCompleted: false);
        world.Game.Play(gap);
        shell.MiniGameMenuSet(true, exchange, MiniGames.Exchange, amount: 0, isCompleted: false);
        world.Game.Play(3);
        // What is left of closing the first game must not take the lead from the camera asked for
        // last.
        Assert.Same(exchange, cameras.Leader);

        // Close, open and close again within a tenth of a second: the opening in the middle must
        // not win late, so both priorities end at 0.
        shell.MiniGameMenuSet(false, exchange, MiniGames.Exchange, amount: 0, isCompleted: false);
        world.Game.Play(0.05f);
        shell.MiniGameMenuSet(true, exchange, MiniGames.Exchange, amount: 0, isCompleted: false);
        world.Game.Play(0.05f);
        shell.MiniGameMenuSet(false, exchange, MiniGames.Exchange, amount: 0, isCompleted: false);
        world.Game.Play(8);
        Assert.Equal((0, 0), (chips.Priority, exchange.Priority));
    }

    [Fact]
    public void ARoundWaitsForFreeCitizens()
    {
        using var world = new CounterWorld(MiniGames.FC);
        List<RegisterClientController> pool = ObjectPooling.instance.clientList;
        RegisterClientController onlyOne = pool[0];
        // With nobody free no customer can come, and the round must keep running instead of
        // ending.
        pool.Clear();
        world.Enter();
        world.Game.Play(10);
        Assert.True(world.Round.IsRunning);

        pool.Add(onlyOne);
        // One citizen is enough for the full 20, because the same one returns to the pool and
        // comes again as the next customer.
        CounterPlayer.PlayRound(world.Game, world.Counter.Entry);
        Assert.Equal("20", world.Panels.gainAmountText.Text);
    }

    [Fact]
    public void TheLastResultMakesWayForTheNextRound()
    {
        using var world = new CounterWorld(MiniGames.FC);
        world.EnterAndAwaitOrder();
        CounterPlayer.Leave(world.Game);
        // Enters again right after leaving, while the result of the round just left may still be
        // on its way in or out.
        world.Enter();
        world.Game.Play(0.4f);

        Assert.False(Scenes.FindAll<FakeLeaderboardController>().Single().panel.Active);
        Assert.False(((Widget)world.Panels.result!).IsVisible);
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("pt")]
    [InlineData("es")]
    [InlineData("tr")]
    public void TextsFitAnUprightWindow(string language)
    {
        var options = new PlaythroughOptions
        {
            ScreenSize = new(540, 960),
            Device = new PretendDevice { Language = language },
        };
        foreach (MiniGames game in Enum.GetValues<MiniGames>())
        {
            using var world = new CounterWorld(game, options: options);
            world.Enter();
            world.Game.Play(1);
            // Audited at three stages, as each has its own texts on screen: after entering, with
            // an order waiting and after leaving.
            Assert.Empty(TextAudit.Problems());
            CounterPlayer.AwaitOrder(world.Game, world.Round);
            Assert.Empty(TextAudit.Problems());
            CounterPlayer.Leave(world.Game);
            Assert.Empty(TextAudit.Problems());
        }
    }

    private static void PlayUpTo(CounterWorld world, Moment moment)
    {
        switch (moment)
        {
            case Moment.BeforeTheFirstCustomer:
                world.Game.Play(0.5f);
                break;
            case Moment.AsTheFirstArrives:
                // The pattern does not match an empty line, so this waits for a customer to exist
                // as well as for it to stop walking.
                world.Game.PlayUntil(() => world.Round.line.clients is [{ IsWalking: false }, ..]);
                break;
            case Moment.InTheMiddleOfAnOrder:
                // One customer is served first so that there are earnings to keep; the second
                // order is made but not served.
                world.ServeRightly();
                CounterPlayer.AwaitOrder(world.Game, world.Round);
                CounterPlayer.MakeOrder(world.Game, world.Round);
                break;
            case Moment.InTheLastHandOver:
                // Serves the full count and plays no further, so the round's completion, and with
                // it the gem, key and ticket, is still to come.
                world.ServeRightly(world.Round.line.totalClientCount);
                break;
        }
    }
}
