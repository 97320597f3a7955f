/*
 * Runs the register and the x-ray lane together: visitors queue at the register, pay, move on to
 * the lane, are scanned and pay again. The tests use RoadWorld to put the player or a worker at a
 * post, then watch the queues, progress bars, bags and piles. They cover leaving a post halfway,
 * handing it over to a worker, restarts, and a long run that accounts for every bill and citizen.
 * Timing matters throughout, so most steps wait for a condition with PlayUntil rather than for a
 * fixed time.
 */
namespace Quillmoor.Tests;

public class RoadTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void ThePlayerServesUntilTheLaneIsFullAndThenAtTheLane(int fps)
    {
        using var road = new RoadWorld(fps);
        road.Game.WalkTo(road.Register.Place);
        road.Game.Play(25);
        Assert.Equal(5, road.Xray.Controller.waitingClients.Count);
        // Each of the five visitors now at the lane has paid the fee once, which makes 5 x 3 = 15
        // bills. With the lane full, the register's post is held up instead of serving a sixth.
        Assert.Equal(5 * RoadWorld.Fee, road.Register.Pile.moneyCount);
        Assert.True(road.Register.Controller.Post.IsHeldUp);
        Assert.Equal("5/5", road.Xray.Controller.countText.Text);

        road.Game.WalkTo(road.Xray.Place);
        road.Game.PlayUntil(() => road.Xray.Controller.clientCount == 5, within: 10);
        // The player sits while working the lane, and must be on their feet again after walking to
        // the pile.
        Assert.True(PlayerController.Instance.animator.GetBool("Sit"));

        road.Game.WalkTo(road.Xray.Pile.Node);
        road.Game.Play(1.5f);
        Assert.False(PlayerController.Instance.animator.GetBool("Sit"));
        Assert.Equal(0, road.Xray.Pile.moneyCount);
    }

    [Fact]
    public void WalkingOffMidScanServesNobodyAndGivesTheBagBack()
    {
        using var road = new RoadWorld();
        XrayController lane = road.Xray.Controller;
        // Picks a visitor who carries a bag and takes them out of the pool by hand, since
        // TakeClient leaves no choice of whom it returns.
        RegisterClientController citizen = ObjectPooling.instance.clientList.First(parked => parked.isBagOn);
        ObjectPooling.instance.clientList.Remove(citizen);
        // Remembers where the bag hangs on its owner, to check below that it returns to that very
        // node.
        Node strap = citizen.bag!.Parent!;
        lane.CheckClient(citizen);

        RoadWorld.PutPlayer(road.Xray.Place.Position);
        road.Game.PlayUntil(() => lane.slider.Value > 0.5f);
        // Past half of the scan the bag lies on the belt and no longer hangs on its owner.
        Assert.Same(lane.belt.bagPos, citizen.bag.Parent);
        RoadWorld.PutPlayerAway();
        road.Game.Play(0.05f);
        Assert.Same(strap, citizen.bag.Parent);
        // A scan broken off does not count as a served visitor.
        Assert.Equal(0, lane.clientCount);

        // Stepping back on at once, while the old round's pause is still running, must not be lost.
        RoadWorld.PutPlayer(road.Xray.Place.Position);
        road.Game.PlayUntil(() => lane.clientCount == 1, within: 2);
        road.Game.Play(1);
        // The parent alone would not show a bag left hanging in the air, so its position is
        // compared as well.
        Near.Equal(strap.Position, citizen.bag.Position);

        // Unlike the register's, the lane's bar empties as the player walks off.
        lane.CheckClient(ObjectPooling.instance.TakeClient()!);
        // The new visitor still has to walk to the lane, hence the long limit.
        road.Game.PlayUntil(() => lane.slider.Value > 0.5f, within: 30);
        RoadWorld.PutPlayerAway();
        road.Game.Play(0.5f);
        Assert.Equal((0, false), (lane.slider.Value, lane.slider.IsShown));
    }

    [Fact]
    public void WalkingOffTheRegisterMidServeKeepsTheBarAndServesNobody()
    {
        using var road = new RoadWorld();
        RegisterController register = road.Register.Controller;
        // A reference to the lane's own list, not a snapshot: sent.Count grows as the register
        // passes visitors on.
        IReadOnlyList<RegisterClientController> sent = road.Xray.Controller.clients;
        road.Game.PlayUntil(() => register.waitingClients.Count > 0, within: 10);
        RegisterClientController first = register.waitingClients[0];

        RoadWorld.PutPlayer(road.Register.Place.Position);
        road.Game.PlayUntil(() => register.slider.Value > 0.5f);
        RoadWorld.PutPlayerAway();
        road.Game.Play(0.05f);
        // Read just after the player has left. Three seconds later the bar must show this same
        // value.
        float left = register.slider.Value;
        road.Game.Play(3);
        Assert.Equal((left, true), (register.slider.Value, register.slider.IsShown));
        // The visitor whose serve was broken off keeps the first place in the queue.
        Assert.Equal((0, first), (sent.Count, register.waitingClients[0]));

        // Back on the pad, the serve starts over from an empty bar.
        RoadWorld.PutPlayer(road.Register.Place.Position);
        // A serve resumed from the half-filled bar would be over within this time, so an empty
        // list proves that it began from zero.
        road.Game.Play(register.produceDuration);
        Assert.Empty(sent);
        road.Game.PlayUntil(() => sent.Count == 1, within: 0.5f);
        Assert.Same(first, sent[0]);
    }

    [Fact]
    public void StartingAWorkerAgainDoesNotSpeedThePostUp()
    {
        // If each StartWorker call began a loop of its own, three grants would serve more visitors
        // in the minute than one.
        Assert.Equal(ServedInAMinute(grants: 1), ServedInAMinute(grants: 3));

        static int ServedInAMinute(int grants)
        {
            using var road = new RoadWorld();
            for (int i = 0; i < grants; i++)
                road.Staff();
            road.Game.Play(60);
            // Keeps the comparison from passing on two equal but idle runs, such as 0 and 0.
            Assert.InRange(road.Xray.Controller.clientCount, 15, 25);
            return road.Xray.Controller.clientCount;
        }
    }

    [Theory]
    [InlineData("register")]
    [InlineData("lane")]
    public void APlayerWhoStandsThroughAShiftServesOnlyOnceTheyStepInAgain(string post)
    {
        using var road = new RoadWorld();
        (QueueVenue venue, Node place, MoneyManager pile) =
            post == "register"
                ? (road.Register.Controller, road.Register.Place, road.Register.Pile)
                : ((QueueVenue)road.Xray.Controller, road.Xray.Place, road.Xray.Pile);
        // The lane gets its visitors from the register, so that needs a worker while the player
        // stands at the lane.
        if (post == "lane")
            road.Register.Controller.StartWorker(new Animator());
        RoadWorld.PutPlayer(place.Position);
        // A first bill proves that the player was serving before the worker takes over.
        road.Game.PlayUntil(() => pile.moneyCount > 0, within: 30);

        // Nobody serves while the worker sleeps, however long the player stands there.
        venue.StartWorker(new Animator());
        venue.SleepWorker();
        // Lets a payment already under way reach the pile, so that earned is a settled figure.
        road.Game.Play(1);
        int earned = pile.moneyCount;
        road.Game.Play(12);
        Assert.Equal(earned, pile.moneyCount);

        venue.WakeUpWorker();
        venue.StopWorker();
        road.Game.Play(4);
        // The worker is gone and the player has not moved, yet standing there does not resume the
        // serving.
        Assert.Equal(earned, pile.moneyCount);

        // Leaving and stepping in again is what makes the player serve once more.
        RoadWorld.PutPlayerAway();
        road.Game.Play(0.5f);
        RoadWorld.PutPlayer(place.Position);
        road.Game.PlayUntil(() => pile.moneyCount > earned, within: 3);
    }

    [Fact]
    public void TheRegistersBarStaysFullAfterThePlayersServeUntilTheNextFillBegins()
    {
        using var road = new RoadWorld();
        RegisterController register = road.Register.Controller;
        IReadOnlyList<RegisterClientController> sent = road.Xray.Controller.clients;
        // Three in line make sure that another serve follows the first, so the bar has a reason to
        // start again.
        road.Game.PlayUntil(() => register.waitingClients.Count >= 3, within: 10);

        RoadWorld.PutPlayer(road.Register.Place.Position);
        road.Game.PlayUntil(() => sent.Count == 1, within: 3);
        // Goes just past the pause between two serves, where the bar still has to be full.
        road.Game.Play(register.delayBetweenProduces + 0.1f);
        Assert.Equal((1, true), (register.slider.Value, register.slider.IsShown));
        road.Game.PlayUntil(() => register.slider.Value < 0.5f, within: 1);

        // Nor does a round that finds the lane full, or the end of the loop, take it away.
        road.Game.PlayUntil(() => register.Post.IsHeldUp, within: 30);
        road.Game.Play(2);
        Assert.Equal((1, true), (register.slider.Value, register.slider.IsShown));
        RoadWorld.PutPlayerAway();
        road.Game.Play(3);
        Assert.Equal((1, true), (register.slider.Value, register.slider.IsShown));
    }

    [Fact]
    public void TheFirstCitysLaneStopsThePlayerAtEightVisitors()
    {
        // City 1 replaces the default of 2, because the limit of eight is checked there.
        using var road = new RoadWorld(city: 1);
        // The worker keeps visitors coming, so the lane stops at eight because it is held and not
        // for want of people.
        road.Register.Controller.StartWorker(new Animator());
        RoadWorld.PutPlayer(road.Xray.Place.Position);
        road.Game.Play(50);
        Assert.Equal(8, road.Xray.Controller.clientCount);
        Assert.True(road.Xray.Controller.IsHeldByTutorial);
    }

    [Fact]
    public void EveryRegisterOpensAtTheCutInAndAgainAfterARestart()
    {
        RegisterController second = null!;
        // Adds a second register through the extra plan and keeps its controller for the queue
        // checks.
        using var road = new RoadWorld(more: city =>
            second = city.Register((-20, -6), Facing.South, role: StaffRole.SecondClerk).Controller
        );
        road.Game.PlayUntil(() => second.Queue.IsFull && road.Register.Controller.Queue.IsFull, within: 5);
        road.Game.Restart();
        // RoadWorld raises the cut-in's event once, in its constructor. After the restart both
        // registers have to open without it being raised again.
        road.Game.PlayUntil(() => second.Queue.IsFull && road.Register.Controller.Queue.IsFull, within: 5);
    }

    [Fact]
    public void ACitizenComesOutOfThePoolEmptyHandedAtTheGate()
    {
        using var road = new RoadWorld();
        RegisterClientController citizen = ObjectPooling.instance.TakeClient()!;
        // Sends the citizen off with traces of an earlier visit: a carrying pose and two museum
        // fields set. They stay on until the citizen is parked and then sent out again.
        citizen.SwitchState(citizen.ClientGoingOutState);
        citizen.ClientAnim.SetBool("Carrying", true);
        (citizen.museumValue, citizen.isCheckingMuseum) = (1, true);
        road.Game.PlayUntil(() => citizen.IsParked);

        citizen.SwitchState(citizen.ClientMoveToSquareState);
        // The next trip starts at the gate and not where the citizen was parked.
        Near.Equal(DataManager.instance.clientPos.Position, citizen.Node.Position);
        Assert.False(citizen.ClientAnim.GetBool("Carrying"));
        Assert.Equal((0, false), (citizen.museumValue, citizen.isCheckingMuseum));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void InALongRunNoBillAndNoCitizenIsLost(int fps)
    {
        using var road = new RoadWorld(fps);
        road.Game.Play(5);
        // Taken before the workers start, so that the sum at the end counts only what the run
        // brought in.
        int pocketMoney = RoadWorld.Money;
        // Gathered once, up front, so a citizen who drops out of the pool and the queues is still
        // checked.
        RegisterClientController[] citizens = [.. Scenes.FindAll<RegisterClientController>()];
        SlotQueue[] queues = [road.Register.Controller.Queue, road.Xray.Controller.Queue];
        MoneyManager[] piles = [road.Register.Pile, road.Xray.Pile];
        road.Staff();

        for (int second = 0; second < 300; second++)
        {
            // Now and then a full pile, and often a pickup in the middle of a payment.
            if (second > 100 && second % 7 == 0)
                RoadWorld.PutPlayer(piles[second % 2].Node.Position);
            // The two parts make one second per round, 300 in all. Pickups begin at second 105 and
            // alternate between the piles, since multiples of 7 are odd and even in turn: 105 is
            // the lane's, 112 the register's.
            road.Game.Play(0.4f);
            RoadWorld.PutPlayerAway();
            road.Game.Play(0.6f);

            foreach (RegisterClientController citizen in citizens)
            {
                // A citizen is in one queue or in the pool, and counted exactly once. Those
                // walking to the square or out of the city belong to neither, so they must count
                // 0; a 2 would mean someone held in two places.
                int places = queues.Count(queue => queue.Clients.Contains(citizen));
                places += ObjectPooling.instance.clientList.Count(parked => parked == citizen);
                bool isStrolling = citizen.currentState is ClientMoveToSquareState or ClientGoingOutState;
                Assert.Equal(isStrolling ? 0 : 1, places);
            }
            // Two citizens in the same queue may not be heading for the same slot.
            Assert.All(queues, queue => Assert.Distinct(queue.Clients.Select(citizen => citizen.target)));
        }

        road.Register.Controller.StopWorker();
        road.Xray.Controller.StopWorker();
        // Gives payments and flying bills time to land before the books are closed.
        road.Game.Play(5);
        int scanned = road.Xray.Controller.clientCount;
        // A scanned visitor has paid at both posts, and one still at the lane only at the
        // register. With 120 scanned and 5 at the lane that is 2 x 120 + 5 = 245 fees, or 735
        // bills.
        int fees = 2 * scanned + road.Xray.Controller.clients.Count;
        Assert.True(scanned > 100);
        Assert.Equal(fees * RoadWorld.Fee, RoadWorld.Money - pocketMoney + piles.Sum(pile => pile.moneyCount));
        // Counts the bill objects themselves: those in the pool and those shown on the piles must
        // add up to the pool's full size.
        Assert.Equal(
            ObjectPooling.instance.moneyPoolCount,
            ObjectPooling.instance.moneyAnimationList.Count + piles.Sum(pile => pile.ShownCount)
        );
    }
}
