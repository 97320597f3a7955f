/*
 * Follows phones from the machine to the shop's shelf and on to the shoppers, carried by the
 * player or by couriers, or back to the pool through the bin. Start builds the sandbox and assigns
 * the four venue fields, so it has to run before Sold or Couriers is read. The tests mostly
 * balance counts: what was carried, what was sold and what is parked in the pool have to agree.
 */
namespace Quillmoor.Tests;

public class GoodsTests
{
    private const int Pays = 2;

    private Venue<ProducingMachineController> machine = null!;
    private Venue<CollectibleShelfController> shop = null!;
    private Venue<TrashController> trash = null!;
    private Venue<UpgradeController> office = null!;

    private static int Carried => PlayerController.Instance.collectiblesList.Count;

    /// <summary>
    /// Hands out the pool's own list and not a copy, so clearing it or adding to it changes what
    /// the game can draw.
    /// </summary>
    private static List<CollectibleController> ParkedPhones =>
        ObjectPooling.instance.RowOf(CollectibleType.Iphone)._collectibleControllers;

    /// <summary>
    /// Derived from the pile, so 12 coins at a price of 2 mean 6 phones sold. It holds only while
    /// nobody takes money off the pile.
    /// </summary>
    private int Sold => shop.Root.GetInChildren<MoneyManager>()!.moneyCount / Pays;

    private CourierWorkerController[] Couriers =>
        [.. office.Root.GetAllInChildren<CourierWorkerController>().Where(courier => courier.IsLive)];

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void ThePlayerCarriesGoodsToTheShelfAndShoppersBuyThem(int fps)
    {
        using Playthrough game = Start(fps);
        game.PlayUntil(() => machine.Controller.ReadyCount == 6, within: 12);
        game.WalkTo(machine.Place);
        game.Play(1);
        Assert.Equal(1, TutorialController.instance.currentPhase);

        // Read after the pick-up instead of assumed, so the later checks hold however many phones
        // the player could take.
        int load = Carried;
        game.WalkTo(shop.Place);
        game.PlayUntil(() => shop.Controller.StockCount == load, within: 2);
        // Ten seconds with a stocked shelf and no shopper show that shoppers wait for the event
        // raised below, not for goods.
        game.Play(10);
        Assert.Equal(0, shop.Controller.ShopperCount);

        Events.TutorialStartedClientEvent.Raise();
        game.PlayUntil(() => Sold == load);
        Assert.Equal(0, shop.Controller.StockCount);
    }

    [Fact]
    public void TheBinEmptiesThePlayersHandsIntoThePool()
    {
        using Playthrough game = Start();
        // Lets the machine fill up before the pool is counted. The phones the player takes are
        // then replaced from the pool while the bin gives the same number back, so the count must
        // end where it began.
        game.Play(12);
        int parked = ParkedPhones.Count;
        game.WalkTo(machine.Place);
        game.Play(1);
        game.WalkTo(trash.Place);
        game.Play(12);
        Assert.Equal((0, parked), (Carried, ParkedPhones.Count));
        Assert.All(ParkedPhones, item => Assert.Equal(ObjectPooling.instance.GetWaitPosition(), item.Node.Position));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 5)]
    public void CouriersKeepAShopSellingForAnHourAndLoseNothing(int couriers, int capacity)
    {
        using Playthrough game = Start(prepare: () =>
        {
            Prefs.SetString("TutorialStarted", "");
            Prefs.SetInt("Employee", couriers);
            Prefs.SetInt("EmployeeCapacity", capacity);
        });
        for (int tenMinutes = 0; tenMinutes < 6; tenMinutes++)
        {
            int before = Sold;
            game.Play(600);
            // Thirty sales in 600 seconds is one every 20 seconds. Checking each ten minutes apart
            // catches a shop that starts well and then stalls.
            Assert.True(Sold - before >= 30, $"Only {Sold - before} were sold in ten minutes.");
        }

        // Nothing may be stranded: what is not parked lies on the belt or the shelf, or is in somebody's hands.
        int pooled = ObjectPooling.instance.RowOf(CollectibleType.Iphone).poolCount;
        // The upper limit is 6 + 8 + 1 + 6 = 21 for the case (1, 0) and 6 + 8 + 18 + 6 = 38 for
        // (3, 5). Phones that get lost over the hour push the difference past it.
        Assert.InRange(pooled - ParkedPhones.Count, 0, 6 + 8 + couriers * (capacity + 1) + 6);
        // A phone parked twice would raise the count above and could hide one that was lost.
        Assert.Equal(ParkedPhones.Count, ParkedPhones.Distinct().Count());
    }

    [Fact]
    public void ACourierWhoFindsThePoolEmptyTriesAgain()
    {
        using Playthrough game = Start(prepare: () => Prefs.SetInt("Employee", 1));
        // Must be copied before the clear, since ParkedPhones is the live list and the phones
        // would otherwise be gone for good.
        CollectibleController[] hoard = [.. ParkedPhones];
        ParkedPhones.Clear();
        game.Play(30);
        ParkedPhones.AddRange(hoard);
        game.PlayUntil(() => shop.Controller.IsItemAvailable, within: 30);
    }

    [Fact]
    public void CourierUpgradesActAtOnceAndAsTheyDoAfterARestart()
    {
        using Playthrough game = Start();
        game.Play(1);
        foreach (string advert in new[] { "25", "23", "24", "25", "23" })
        {
            Events.RewardClaimedEvent.Raise(advert);
            game.Play(1);
        }

        (float, int)[] bought = Abilities();
        game.Restart();
        game.Play(1);
        Assert.Equal([(4.5f, 2), (4.5f, 2)], bought);
        Assert.Equal(bought, Abilities());

        (float, int)[] Abilities() =>
            [.. Couriers.Select(courier => (courier.Node.Get<NavAgent>()!.Speed, courier.courierStackLevel))];
    }

    /// <summary>
    /// Leaves the four fields pointing at the new city's venues. Tests that need saved values pass
    /// them through prepare, which goes into the options with the frame rate.
    /// </summary>
    private Playthrough Start(int fps = 20, Action? prepare = null) =>
        Playthrough.InSandbox(
            city =>
            {
                city.Phase(0, "");
                city.Phase(1, "");
                machine = city.Machine((-6, 8), Facing.South, CollectibleType.Iphone, ends: 0);
                trash = city.TrashBin((-11, 6), Facing.South);
                shop = city.Shop((6, 8), Facing.South, CollectibleType.Iphone, Pays);
                office = city.StaffOffice((14, -4), Facing.West, phase: -1);
            },
            new() { Fps = fps, Prepare = prepare }
        );
}
