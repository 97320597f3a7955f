/*
 * Tests the daily wheel and the ticket wheel: which prize a spin gives, what it costs, when the
 * free spin returns, and how the panel opens and pages turn. Spins are started by clicks or direct
 * calls, then played for about three and a half seconds until the wheel rests. Prizes are read
 * from events or from the player's holdings. Daily is looked up at each use, so it still finds the
 * wheel after a restart or a change of city.
 */
using static Quillmoor.Tests.PrizeGame;

namespace Quillmoor.Tests;

public sealed class WheelTests
{
    private static WheelSpinner Daily => The<WheelSpinner>();

    private static int SpinsToday => Prefs.GetInt("DailySpinCount");

    [Fact]
    public void BothWheelsGrantTheSegmentThatStopsUnderTheNeedle()
    {
        using Playthrough game = StartAt();
        List<ItemData> granted = [];
        // A prize is either stored or used at once, so both events are heard and their lists
        // joined below.
        using var used = new Heard<ItemData>(Events.AddItemAndUseEvent);
        Action<ItemData, int> stored = (item, _) => granted.Add(item);
        WheelSpinnerTicket tickets = WheelSpinnerTicket.instance;
        tickets.AddTickets(11);
        game.Press("TicketWheel button");

        Events.AddItemEvent.Add(stored);
        for (int spin = 0; spin < 24; spin++)
        {
            PrizeWheel wheel = spin < 12 ? tickets : Daily;
            if (spin == 12)
                game.Press("Next wheel", thenPlay: 1);
            // Runs for both wheels. In the first 12 spins it starts the ticket wheel; in the last
            // 12 no tickets are left, so it must give nothing.
            tickets.TrySpinWithTicket();
            if (wheel == Daily)
                Daily.SpinWheel(Daily.rewardedId);
            else
                tickets.TrySpinWithTicket();
            game.Play(3.4f);

            Assert.Equal([UnderTheNeedle(wheel.parts)], granted.Concat(used));
            granted.Clear();
            used.Clear();
        }
        Events.AddItemEvent.Remove(stored);
        // Twelve spins used the 11 added tickets and one already held. The default of -1 makes a
        // missing key fail the check.
        Assert.Equal(0, Prefs.GetInt("PlayerTickets", -1));
    }

    [Fact]
    public void TheDailySpinsCostNothingThenAnAdvertThenDoublingGems()
    {
        using Playthrough game = StartAt();
        Events.WheelSpinnerTutorialEvent.Raise();
        game.Play(0.5f);
        game.Press("Free spin", 3.5f);

        game.Click("Advert spin");
        game.CloseAdvertEarly();
        // Neither an advert closed early nor a reward meant for another offer may start a spin, so
        // the count stays at 1.
        Events.RewardClaimedEvent.Raise("another offer");
        Assert.Equal((1, false), (SpinsToday, Daily.isSpinning));
        game.Click("Advert spin");
        game.WatchAdvertOut();
        Assert.Equal((2, true), (SpinsToday, Daily.isSpinning));

        foreach (int price in (int[])[2, 4, 8])
        {
            game.Play(3.5f);
            // Tops up to one gem more than the price, whatever earlier prizes gave. One gem left
            // after the double click shows that the price was paid once.
            Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, price + 1 - Gems);
            game.Click("Gem spin");
            game.Click("Gem spin");
            Assert.Equal((1, true), (Gems, Daily.isSpinning));
        }
        game.Play(3.5f);
        // 15 gems are one short of 16, the next doubling, so the call spends nothing and the count
        // stays at 5: one free, one by advert and three for gems.
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, 15 - Gems);
        Daily.GemSpin();
        Assert.Equal((15, 5), (Gems, SpinsToday));
    }

    /// <summary>
    /// The date decides, not the hours: 00:10 on 30 March comes 22 hours and 40 minutes after the
    /// spin and is free again, and so is an earlier date.
    /// </summary>
    [Theory]
    [InlineData("2026-03-29 23:50", false)]
    [InlineData("2026-03-30 00:10", true)] // The day of the change was only 23 hours long.
    [InlineData("2026-03-28 12:00", true)]
    public void TheFreeSpinComesBackOnAnotherLocalDate(string later, bool isFree)
    {
        using Playthrough game = StartAt("2026-03-29 00:30");
        Daily.FreeSpin();
        game.SetClock(later);
        Daily.OpenPanel();
        Assert.Equal(isFree, Daily.freeButton.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpinCutShortStillGivesItsPrizeOnce(bool closesTheGame)
    {
        using Playthrough game = StartAt();
        for (int spin = 0; spin < 8; spin++)
        {
            int before = Holdings();
            Daily.SpinWheel(Daily.rewardedId);
            // One second is too short for the spin to end, so the restart or the change of city
            // cuts it off.
            game.Play(1);
            if (closesTheGame)
                game.Restart();
            else
                UIManager.Instance.UnlockLevel(Scenes.ActiveIndex == 1 ? 2 : 1);
            game.Play(4);

            Assert.Contains(Holdings() - before, WheelPrizes.Daily.Select(prize => prize.itemData!.Value));
        }

        // Adds coins, gems and item units, since the prize may arrive as any of them.
        static int Holdings() =>
            CollectibleUIController.instance.TotalMoney()
            + CollectibleUIController.instance.ticketCollectible.CollectibleCount
            + The<InventoryController>().Items.Sum(item => item.Amount);
    }

    [Fact]
    public void TheFirstShowingComesOnceAndBringsTheButton()
    {
        using Playthrough game = StartAt();
        Assert.False(Daily.spinIcon.Active);
        Events.WheelSpinnerTutorialEvent.Raise();
        Assert.True(Daily.isPanelOpen);

        game.Restart();
        // The second raise must not open the panel again, though the button stays after the
        // restart.
        Events.WheelSpinnerTutorialEvent.Raise();
        Assert.Equal((true, false), (Daily.spinIcon.Active, Daily.isPanelOpen));
    }

    /// <summary>
    /// The panel opens on page 1, the last. A swipe to the right goes back to page 0, and one to
    /// the left has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(150, 0)]
    [InlineData(0, 1)]
    [InlineData(-150, 1)]
    public void ASwipeTurnsThePageButNotPastTheLast(float pixels, int page)
    {
        using Playthrough game = StartAt();
        Daily.OpenPanel();
        game.Play(0.5f);
        (game.World.Input.Pointer, game.World.Input.IsPointerDown) = (
            Daily.parts.wheelTransform.ScreenCentre!.Value,
            true
        );
        // A frame with the pointer down comes before the move, so that the carousel sees a drag
        // and not a jump.
        game.Step();
        game.World.Input.Pointer += new Vector2(pixels, 0);
        game.Step();
        game.LetGo();
        Assert.Equal(page, The<WheelCarousel>().currentIndex);
    }

    /// <summary>
    /// Picks the segment whose centre is nearest the needle; its place among the children is also
    /// its index in the rewards.
    /// </summary>
    private static ItemData UnderTheNeedle(WheelParts wheel)
    {
        Vector2 needle = wheel.needleTransform.ScreenCentre!.Value;
        (int index, Widget segment) = wheel
            .wheelItemParent.Children.Cast<Widget>()
            .Index()
            .MinBy(entry => Vector2.Distance(entry.Item.ScreenCentre!.Value, needle));
        // A wheel resting on a border between segments would make the choice doubtful, so the
        // centre must lie within 3 pixels sideways.
        Assert.Equal(needle.X, segment.ScreenCentre!.Value.X, tolerance: 3f);
        return wheel.rewards[index].itemData!;
    }
}
