/*
 * Covers a repair shop where citizens bring broken goods, pay for each repair and take them home
 * in a box, until the mechanic falls asleep. Start builds the shop with a given waking time and
 * sets venue, which Shop relies on. Boxes, goods and citizens are all lent from shared pools, so
 * the first test counts them before and after. The others cover waking him, empty pools and the
 * mark on the ground.
 */
namespace Quillmoor.Tests;

public class RepairShopTests
{
    private const int Pays = 3;

    private Venue<MaintenanceAreaController> venue = null!;

    private MaintenanceAreaController Shop => venue.Controller;

    private static ObjectPooling Pools => ObjectPooling.instance;

    private static int ParkedGoods => Pools.collectiblePool.Sum(row => row._collectibleControllers.Count);

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void EveryRepairIsPaidNobodySharesASlotAndAllThatWasLentComesBack(int fps)
    {
        using Playthrough game = Start(awakeFor: 30, fps);
        (int boxes, int goods, int citizens) = (Pools.packageList.Count, ParkedGoods, Pools.clientList.Count);
        Vector3 openLid = Pools.packageList[0].boxCover.LocalPosition;
        HashSet<PackageController> handedOut = [];
        game.Stepped += () =>
        {
            // Runs on each step, so two citizens who head for the same slot are caught even if it
            // lasts only a moment.
            Assert.Distinct(Shop.clients.Select(citizen => citizen.target));
            handedOut.UnionWith(
                Scenes.FindAll<RegisterClientController>().Select(c => c.package).OfType<PackageController>()
            );
        };

        game.PlayUntil(() => Shop.isWorkerSleep);
        game.Play(20);

        // The upper limit of one less than all boxes matters: had each box been seen, a repeated
        // one could not be ruled out.
        Assert.InRange(handedOut.Count, 8, boxes - 1); // No box went out twice, so boxes count repairs.
        Assert.Equal(handedOut.Count * Pays, Shop.Pile.moneyCount);
        Assert.Equal(4, Shop.waitingClients.Count);
        // The four citizens still waiting are out of their pool with one item each, hence 4 fewer
        // of both. Boxes go out only with finished repairs, so all of them must be back.
        Assert.Equal((boxes, goods - 4, citizens - 4), (Pools.packageList.Count, ParkedGoods, Pools.clientList.Count));
        Assert.All(Pools.packageList, box => Assert.Equal(openLid, box.boxCover.LocalPosition));
    }

    [Fact]
    public void OneSlapWakesTheMechanicForAWholeNewShift()
    {
        using Playthrough game = Start(awakeFor: 10);
        game.PlayUntil(() => Shop.isWorkerSleep);
        // Lets a repair that was already under way be paid before the earnings are noted.
        game.Play(15);
        int earned = Shop.Pile.moneyCount;

        game.WalkTo(venue.Place);
        Shop.StopSleeping();
        game.PlayUntil(() => !Shop.isWorkerSleep, within: 1);
        game.Play(2.5f);
        Assert.Equal(earned + Pays, Shop.Pile.moneyCount);

        // Together with the 2.5 seconds above this makes 9.5 of the 10 seconds awake, so he must
        // still be working now and asleep within the next three.
        game.Play(7);
        Assert.False(Shop.isWorkerSleep);
        game.PlayUntil(() => Shop.isWorkerSleep, within: 3);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void EmptyPoolsCostNoPayment(bool noBoxes, bool noGoods)
    {
        using Playthrough game = Start(awakeFor: 100);
        // Emptied in each case, so the payment has to reach the pile without its flying coins too.
        Pools.moneyAnimationList.Clear();
        if (noBoxes)
            Pools.packageList.Clear();
        // The filter ignores the row, so it passes either all rows or none.
        foreach (CollectiblePool row in Pools.collectiblePool.Where(_ => noGoods))
            row._collectibleControllers.Clear();

        game.PlayUntil(() => Shop.Pile.moneyCount == 8 * Pays, within: 40);
    }

    /// <summary>The mark shrinks away over 0.75 s as the shop opens; a nap that begins meanwhile must bring it back.</summary>
    [Fact]
    public void AMechanicWhoNodsOffAsTheShopOpensLeavesHisMarkToWakeHimFrom()
    {
        using Playthrough game = Start(awakeFor: 0);
        game.PlayUntil(() => Shop.isWorkerSleep, within: 2);
        // One second outlasts the 0.75 s shrink, so a mark that was merely still shrinking would
        // be gone by now.
        game.Play(1);
        Near.Equal(Vector3.One, Shop.interactionSquare.LocalScale);

        // The autoplayer needs the mark to wake him, and the second nap then checks that it
        // returns each time and not only after opening.
        new Autoplayer(game).PlayUntil(() => !Shop.isWorkerSleep);
        game.PlayUntil(() => Shop.isWorkerSleep, within: 2);
        game.Play(1);
        Near.Equal(Vector3.One, Shop.interactionSquare.LocalScale);
    }

    [Fact]
    public void TheAutoplayerWakesTheMechanic()
    {
        using Playthrough game = Start(awakeFor: 5);
        game.PlayUntil(() => Shop.isWorkerSleep);
        new Autoplayer(game).PlayUntil(() => !Shop.isWorkerSleep);
    }

    /// <summary>
    /// The lambda both assigns venue and returns it to the sandbox, so Shop must not be read before
    /// this has run.
    /// </summary>
    private Playthrough Start(int awakeFor, int fps = 20) =>
        Playthrough.InSandbox(
            city => venue = city.RepairShop((4, 4), Facing.South, Pays, awakeFor: awakeFor),
            new PlaythroughOptions { Fps = fps }
        );
}
