/*
 * Checks how unlock pads take money and keys, what a purchase sets off, and what is replayed after
 * a restart. The constructor builds one money pad that ends phase 0 and one key pad that ends
 * phase 1, and counts their callbacks in bought and gifts. Tests set the balance through SetMoney,
 * put the player on a pad with StandOn, and restart the game to compare the state before and
 * after.
 */
namespace Quillmoor.Tests;

public sealed class PadTests : IDisposable
{
    private const string Task = "key_xray";
    private const string KeyTask = "key_register";

    private readonly Playthrough game;
    private Pad<BuyController> pad = null!;
    private Pad<BuyControllerKey> keyPad = null!;
    private Venue area = null!;
    private int bought;
    private int gifts;

    public PadTests()
    {
        game = Playthrough.InSandbox(city =>
        {
            area = new Venue { Root = city.Root.Point("Area") };
            pad = city.Pad((10, 0), price: 1000, opens: area).Ends(0, "key_gate_welcome");
            // OnBought and FirstTime are counted apart because a restart repeats the first and not
            // the second.
            pad.OnBought(_ => bought++).FirstTime(_ => gifts++).Controller.checkListID = Task;
            keyPad = city.KeyPad((-10, 0), keys: 1, price: 500).Ends(1, "key_gate_goodbye");
            keyPad.Controller.checkListID = KeyTask;
        });
        // Lets the sandbox settle before a test reads tickets or money.
        game.Play(4);
    }

    private static int Tickets => CollectibleUIController.instance.ticketCollectible.CollectibleCount;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APadTakesItsPriceInShrinkingStepsAndThenOpensItsArea()
    {
        SetMoney(10_000);
        int tickets = Tickets;
        StandOn(pad, 0);
        // Payment begins about a second after the player steps on, so the frame count below starts
        // when paying does and not at arrival.
        game.PlayUntil(() => pad.Controller.isPaying, within: 1.1f);
        // Starts at 1 to include the frame on which PlayUntil saw paying begin.
        int frames = 1;
        for (; !pad.Controller.isBought; frames++)
            game.Step();
        Assert.Equal((113, 9000, 1), (frames, RoadWorld.Money, TutorialController.instance.currentPhase));
        // On the frame of the last coin the money is gone and the phase has moved on, but the
        // tickets and the area are still to come; they follow within the next half second.
        Assert.Equal((tickets, false), (Tickets, area.Root.Active));

        game.Play(0.5f);
        Assert.Equal((tickets + 2, true, 1, 1), (Tickets, area.Root.Active, bought, gifts));

        game.Restart();
        game.Play(1);
        // The load replays the purchase: OnBought runs a second time and the area opens again,
        // while the tickets and the first-time gift are not handed out twice.
        Assert.Equal((tickets + 2, true, 2, 1), (Tickets, area.Root.Active, bought, gifts));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingRightAfterTheLastCoinLosesNoReward(bool byKeys)
    {
        SetMoney(1000);
        Events.AddCollectibleEvent.Raise(CollectibleType.Key, 1);
        // The key pad is hidden until its phase, so the test shows it by hand.
        keyPad.Root.Active = true;
        int tickets = Tickets;
        UnlockPad bought = byKeys ? keyPad.Controller : pad.Controller;
        StandOn(byKeys ? keyPad : pad, 0);
        game.PlayUntil(() => bought.isBought);
        // Restarts on the very frame the pad counts as bought, before the delayed tickets have
        // been paid. The gift count is 0 for the key pad since only the money pad has a FirstTime
        // callback.
        game.Restart();
        Assert.Equal((tickets + 2, byKeys ? 0 : 1), (Tickets, gifts));
    }

    [Fact]
    public void WhatWasPaidIsKeptButTheTaskIsOnlyDoneAtTheLastCoin()
    {
        using var tasks = new Heard<string>(Events.CheckListEvent);
        SetMoney(30);
        // Half a second is too short for payment to begin, so the balance stays at 30.
        StandOn(pad, 0.5f);
        StepOff();
        Assert.Equal(30, RoadWorld.Money);

        StandOn(pad, 2);
        // The pad takes the 30 it can get and shows the rest: 1000 - 30 = 970.
        Assert.Equal((0, "970"), (RoadWorld.Money, pad.Controller.priceText.Text));
        game.Restart();
        Assert.Equal(970, pad.Controller.MoneyOwed);
        Assert.DoesNotContain(Task, tasks);

        SetMoney(970);
        StandOn(pad, 4);
        Assert.Single(tasks, Task);
        game.Restart();
        // The first key comes from the purchase and the second from its replay at the load.
        Assert.Equal(2, tasks.Count(key => key == Task));
    }

    [Fact]
    public void AKeyPadShowsInItsPhaseAndWaitsForWhatIsMissing()
    {
        Assert.False(keyPad.Root.Active);
        // Ending phase 0 brings on phase 1, the one this pad belongs to.
        Events.TutorialEvent.Raise(0);
        SetMoney(200);
        StandOn(keyPad, 3);
        Assert.False(keyPad.Controller.isPaying);

        // The 200 went in and no key did, so 500 - 200 = 300 and one key are still owed after the
        // load.
        game.Restart();
        Assert.Equal((1, 300), (keyPad.Controller.KeysOwed, keyPad.Controller.MoneyOwed));
        SetMoney(400);
        StandOn(keyPad, 3);
        // The 300 still owed is covered this time, and the pad goes on paying while it waits for
        // the key.
        Assert.True(keyPad.Controller.isPaying);

        Events.AddCollectibleEvent.Raise(CollectibleType.Key, 3);
        game.Play(0.5f);
        Assert.Equal(2, CollectibleUIController.instance.keyCollectible.CollectibleCount);
        // 400 - 300 leaves 100, one of the three keys is used up, and the purchase ends phase 1.
        Assert.Equal((100, 2), (RoadWorld.Money, TutorialController.instance.currentPhase));
    }

    [Fact]
    public void AKeyPadBoughtAheadOfItsPhaseReportsItAtOnceAndOnlyOnce()
    {
        using var tasks = new Heard<string>(Events.CheckListEvent);
        ProgressController bar = ProgressController.instance;
        bar.taskLevel = 2;
        // Shows the pad while the tutorial is still in phase 0, so that it can be bought too
        // early.
        keyPad.Root.Active = true;
        SetMoney(500);
        Events.AddCollectibleEvent.Raise(CollectibleType.Key, 1);
        StandOn(keyPad, 2.5f);
        Assert.True(keyPad.Controller.isBought);
        Assert.Single(tasks, KeyTask);
        Assert.Equal(3, bar.currentLevel);

        // The phase before it ends, and the chain goes on past the pad's phase without a reload.
        Events.TutorialEvent.Raise(0);
        (int phase, int level, float points) = (TutorialController.instance.currentPhase, bar.currentLevel, Points());
        // Phase 1 is passed over, as its pad is already bought: the end of phase 0 leads straight
        // to phase 2.
        Assert.Equal(2, phase);

        game.Restart();
        game.Play(1);
        // The replay at the load raises the task's key again, but must not move the phase, the
        // level or the points a second time.
        Assert.Equal((phase, level, points), (TutorialController.instance.currentPhase, bar.currentLevel, Points()));
        Assert.Equal(2, tasks.Count(key => key == KeyTask));

        static float Points() => ProgressController.instance.progressSlider.Value;
    }

    [Fact]
    public void AtALoadNoVenueIsThereToHearALaterPadsReplay()
    {
        // Exactly covers both pads, 1000 + 500, with the one key the second needs.
        SetMoney(1500);
        Events.AddCollectibleEvent.Raise(CollectibleType.Key, 1);
        StandOn(pad, 4);
        StandOn(keyPad, 4);

        List<bool> wasAreaThere = [];
        void Note(int id) => wasAreaThere.Add(area.Root.Active);
        Events.TutorialEvent.Add(Note);
        game.Restart();
        Events.TutorialEvent.Remove(Note);
        // Both pads report their phase during the load, and at both moments the area is still
        // inactive. It is active once the restart has finished.
        Assert.Equal([false, false], wasAreaThere);
        Assert.True(area.Root.Active);
    }

    /// <summary>
    /// Raises the difference to the present balance, which is negative when the player holds more:
    /// from 200 to 30 it adds -170.
    /// </summary>
    private static void SetMoney(int amount) =>
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, amount - RoadWorld.Money);

    /// <summary>
    /// Places the player without a walk. With 0 seconds no time is played, so the caller can follow
    /// the first frames itself.
    /// </summary>
    private void StandOn(Venue target, float seconds)
    {
        RoadWorld.PutPlayer(target.Root.Position);
        game.Play(seconds);
    }

    private void StepOff()
    {
        RoadWorld.PutPlayerAway();
        game.Play(1);
    }
}
