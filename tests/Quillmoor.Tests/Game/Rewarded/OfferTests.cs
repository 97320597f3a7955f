/*
 * Tests the reward offers from the pad or icon that opens them to the payment, the grant and the
 * return of control to the player. The tests use OfferTown for walking, pressing and watching
 * adverts, and raise events directly where a screen or the tutorial would only stand in the way.
 * Pop-up offers are followed through their timing, their turn and their choice of spots, and in
 * the real cities the spots themselves are checked. The party bus and the text of the screens in
 * every language have tests of their own.
 */
using static Quillmoor.Tests.OfferTown;

namespace Quillmoor.Tests;

public sealed class OfferTests
{
    public static TheoryData<string> Languages => [.. GameTexts.Tables.Languages];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryAdvertOfferGrantsOnceWhenWatchedOutAndNothingWhenClosedEarly(bool toTheEnd)
    {
        // The tutorial has to be passed beforehand, because the reward icon stays hidden until
        // then.
        using var town = new OfferTown(new() { Prepare = PassTheTutorial });
        (OfferFittings rewards, int grants) = (town.Rewards, toTheEnd ? 1 : 0);
        using var claims = new Heard<string>(Events.RewardClaimedEvent);

        foreach (Venue station in (Venue[])[town.Piggy, town.Board, town.Boost, town.Bus])
        {
            town.OpenOfferAt(station);
            town.Watch(rewards.Window.AdvertButton, toTheEnd);
        }
        // A slider strictly between its ends shows that the button is out and its time is running.
        // Its first turn comes after about 90 seconds.
        town.Game.PlayUntil(() => rewards.MultiplierButton.timerSlider.Value is > 0 and < 1, within: 100);
        foreach (Widget icon in (Widget[])[rewards.RewardIcon.timerSlider, rewards.MultiplierButton.timerSlider])
        {
            // The slider is only a part of the icon, and its parent is what takes the press.
            town.Press((Widget)icon.Parent!);
            town.Watch(rewards.Window.AdvertButton, toTheEnd);
        }

        // Four stations and two icons make six claims, each heard once.
        Assert.Equal(6 * grants, claims.Count);
        // The piggy bank pays 900 and the money reward its first rung. The sum is not doubled,
        // although a multiplier is already running when the icon is pressed.
        Assert.Equal((900 + Offers.MoneyLadder[0]) * grants, Money);
        Assert.All(
            (TimedReward[])[rewards.Hoverboard, rewards.MultiplierFloor, rewards.MultiplierButton],
            reward => Assert.Equal(toTheEnd, reward.isOn)
        );
        Assert.Equal(toTheEnd, town.Bus.Root.Get<RewardedPartyVehicle>()!.isClientsVisiting);
        Assert.False(GameManager.Instance.isCameraMoving);
    }

    [Fact]
    public void GemsBuyAnOfferOnceAndTooFewOpenTheShopOverIt()
    {
        using var town = new OfferTown();
        OfferWindow window = town.Rewards.Window;
        int price = town.Rewards.Hoverboard.rewardedAttributes.gemAmount;
        // One gem short: the press must open the shop and take nothing.
        Gems = price - 1;
        town.OpenOfferAt(town.Board);
        town.Press(window.GemButton);
        Assert.Equal((price - 1, false), (Gems, town.Rewards.Hoverboard.isOn));
        town.Press(town.Rewards.Shop.Dialog.CloseButton);
        // Closing the shop leads back to the offer beneath it, which still holds the camera.
        Assert.True(window.IsOpen && GameManager.Instance.isCameraMoving);

        // There are gems enough for two purchases, so the second call is refused because the offer
        // is already claimed and not for want of gems.
        Gems = 2 * price;
        RewardedManager.Instance.ClaimWithGem();
        RewardedManager.Instance.ClaimWithGem();
        Assert.Equal((price, true), (Gems, PlayerController.Instance.isHoverboardOn));

        town.Game.Play(0.3f);
        town.OpenOfferAt(town.Piggy);
        // An offer of money cannot be bought with gems.
        Assert.False(window.GemButton.Active);
        town.Press(window.CloseButton);
        Assert.False(GameManager.Instance.isCameraMoving || town.Game.IsScreenCovered);
    }

    /// <summary>
    /// The number of earlier claims picks the rung: 0 pays 100 and announces 125. From the last
    /// rung on, both sums stay at 750, however large the count.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 125)]
    [InlineData(3, 200, 250)]
    [InlineData(14, 750, 750)]
    [InlineData(999_999_999, 750, 750)]
    public void TheMoneyClimbsItsLadderAndACopyNeitherPaysNorCounts(int claimsSoFar, int paid, int next)
    {
        using var town = new OfferTown(new() { Prepare = () => Prefs.SetInt("MoneyMoneyReward", claimsSoFar) });
        Events.ShowRewardPanelEvent.Raise(Offers.Money().titleKey);
        Assert.Equal(
            $"<color=#00FF00>${paid}</color>\n<color=#FFFF00>Next time: </color><color=#00FF00>${next}</color>",
            RewardedManager.Instance.rewardDescriptionText.Text
        );

        Events.RewardClaimedEvent.Raise(Offers.Money().title);
        // One claim must pay once and count once, however many objects in the town listen for this
        // title.
        Assert.Equal((paid, claimsSoFar + 1), (Money, Prefs.GetInt("MoneyMoneyReward")));
    }

    [Fact]
    public void PopUpsWaitForTheTutorialAndStayWhileThePlayerIsOnThem()
    {
        using var town = new OfferTown();
        (Playthrough game, RewardedRandomize popUps) = (town.Game, town.Rewards.PopUps);
        Node[] offers = [.. popUps.moneyObjects, .. popUps.rewardedObjects];
        game.Play(65);
        Assert.DoesNotContain(offers, IsUp);
        Assert.False(town.Rewards.RewardIcon.rewardIconPanel.Active);

        // Raised twice on purpose: a repeated event must not upset the timetable checked below.
        Events.TutorialEvent.Raise(11);
        Events.TutorialEvent.Raise(11);
        game.Play(24.5f);
        Assert.DoesNotContain(offers, IsUp);
        // The offers do not come in the order of the list: the third one precedes the second.
        Node[] inTurn = [offers[0], offers[2], offers[1]];
        foreach (Node offer in inTurn)
        {
            // The first offer is due between 24.5 and 25.7 seconds after the event, and each later
            // one a full duration after the one before.
            game.Play(offer == inTurn[0] ? 1.2f : popUps.duration);
            Assert.True(IsUp(offer));
            // No two offers that are up may share a spot.
            Assert.Distinct(offers.Where(IsUp).Select(shown => shown.Position));
        }
        Assert.False(town.Rewards.Window.IsOpen);

        game.WalkTo(offers[1]);
        // The player stands on the offer for longer than its duration, and it must not be taken
        // away meanwhile.
        game.Play(popUps.duration + 2);
        Assert.True(town.Rewards.Window.IsOpen);
        town.Watch(town.Rewards.Window.AdvertButton);
        Assert.Equal(Offers.MoneyLadder[0], Money);
        Assert.False(IsUp(offers[1]));
        // Once claimed, the offer goes and soon takes another turn.
        game.PlayUntil(() => IsUp(offers[1]), within: 7);

        // An offer counts as up only when it has grown past half its size and stands at ground
        // level.
        static bool IsUp(Node offer) => offer.LocalScale.X > 0.5f && offer.Position.Y == 0;
    }

    [Fact]
    public void PopUpsTakeTheFreeSpotsNearestThePlayerHoweverNearAndWaitWhileNoneIsFree()
    {
        using var town = new OfferTown();
        (Playthrough game, RewardedRandomize popUps) = (town.Game, town.Rewards.PopUps);
        Node[] offers = [.. popUps.moneyObjects, .. popUps.rewardedObjects];
        Node[] spots = [.. popUps.rewardedTransforms];
        Vector3 start = PlayerController.Instance.Node.Position;
        Vector3 first = spots.MinBy(spot => Vector3.Distance(start, spot.Position))!.Position;
        // Places the player about 2.5 from the nearest spot, on the side towards the start, to
        // show that closeness does not rule a spot out.
        game.WalkTo(first + Vector3.Normalize(start - first) * 2.5f);
        Vector3 player = PlayerController.Instance.Node.Position;

        // Emptying the list leaves no free spot. The offers' turns pass meanwhile, so they come
        // soon after the spots return.
        popUps.rewardedTransforms.Clear();
        Events.TutorialEvent.Raise(11);
        game.Play(38);
        Assert.DoesNotContain(offers, IsUp);

        popUps.rewardedTransforms.AddRange(spots);
        game.Play(2.5f);
        Vector3[] nearest =
        [
            .. spots.Select(spot => spot.Position).OrderBy(spot => Vector3.Distance(player, spot)).Take(3),
        ];
        Assert.True(Vector3.Distance(player, nearest[0]) < 4);
        // Which offer takes which spot does not matter, so both sides are sorted before they are
        // compared.
        Assert.Equal(nearest.Order(ByPlace), offers.Where(IsUp).Select(offer => offer.Position).Order(ByPlace));

        static bool IsUp(Node offer) => offer.LocalScale.X > 0.5f && offer.Position.Y == 0;
    }

    /// <summary>
    /// Orders places by X and then by Z, leaving out the height, so that two sets of places can be
    /// compared as sequences.
    /// </summary>
    private static readonly Comparer<Vector3> ByPlace = Comparer<Vector3>.Create(
        (one, other) => (one.X, one.Z).CompareTo((other.X, other.Z))
    );

    /// <summary>A pop-up goes to the free spot nearest the player, so every spot has to be one the player can reach.</summary>
    [Theory]
    [MemberData(nameof(FootingTests.EveryCityUnbuiltAndBuilt), MemberType = typeof(FootingTests))]
    public void InEveryCityPopUpsHaveRoomClearOfAllThatWillEverStand(int city, bool isBuilt)
    {
        using var game = Playthrough.InCity(city, new() { Prepare = () => FootingTests.Arrive(city, isBuilt) });
        game.Play(1);
        Node player = PlayerController.Instance.Node;
        // The whole tree around the player is searched, since both walls and trigger zones can
        // take up room.
        Node[] town = [.. player.Parent!.Subtree()];
        Footprint[] taken =
        [
            .. town.SelectMany(node => node.Components.OfType<Wall>()).Select(wall => wall.Footprint),
            .. town.SelectMany(node => node.Components.OfType<Trigger>()).Select(zone => zone.Footprint),
        ];
        Vector3[] spots = [.. RewardedRandomize.instance.rewardedTransforms.Select(spot => spot.Position)];

        Assert.True(spots.Length >= 6);
        // The unreachable spots are gathered first, so that a failure names them all at once.
        string[] astray =
        [
            .. spots
                .Where(spot => !Navigation.CanReach(player.Position, spot))
                .Select(spot => $"({spot.X:0.#}, {spot.Z:0.#})"),
        ];
        Assert.True(astray.Length == 0, $"The player cannot reach {astray.Length} spots: {string.Join(" ", astray)}");
        // Each spot needs 1.5 of clear ground to the nearest wall or zone, measured in the plane.
        Assert.DoesNotContain(spots, spot => taken.Any(area => area.DistanceTo(spot.XZ()) < 1.5f));
    }

    [Fact]
    public void ThePartyBusTakesWaitingPeopleWhoEachPayOnceAndGoHome()
    {
        using var town = new OfferTown(more: city =>
        {
            // The museum supplies the visitors whom the bus can pick up.
            city.LineMuseum(HarbourLooks.DinosaurMuseum, (24, 14), Facing.South, 5, 60, upgrades: []);
            city.Manager(new VisitorTap());
        });
        RewardedPartyVehicle bus = town.Bus.Root.Get<RewardedPartyVehicle>()!;
        town.Game.Play(1);
        Vector3 stop = bus.vehicleObject.Position;
        for (int ride = 1; ride <= 2; ride++)
        {
            Events.RewardClaimedEvent.Raise(bus.rewardAttributes.title);
            // The second claim arrives while the first is being served and must not bring more
            // guests or money.
            Events.RewardClaimedEvent.Raise(bus.rewardAttributes.title);
            town.Game.PlayUntil(() => bus.party.Active);
            // Copied during the party, so that the same guests can be checked after it.
            RegisterClientController[] guests = [.. bus.clients];
            town.Game.PlayUntil(() => !bus.isClientsVisiting, within: 20);
            town.Game.Play(1);

            // Three seats at 10 each make 30 after the first ride and 60 after the second, as the
            // pile is not emptied in between.
            Assert.Equal(ride * 3 * 10, town.Bus.Pile.moneyCount);
            Assert.All(guests, guest => Assert.True(guest.Model.Active && guest.currentState is ClientGoingOutState));
            Assert.True(Vector3.Distance(stop, bus.vehicleObject.Position) < 0.3f);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryScreenCanBeReadUpright(string language)
    {
        using var town = new OfferTown(
            new()
            {
                ScreenSize = new(540, 960),
                Device = new PretendDevice { Language = language },
                App = new AppSettings { StorePage = new Uri("https://example.com/") },
                Prepare = PassTheTutorial,
            }
        );
        OfferFittings rewards = town.Rewards;
        // By 91 seconds the multiplier button has come out, so its text is on the screen too.
        town.Game.Play(91);
        // With 20 seconds left the ride also shows its advert for more time.
        Read(() => Events.RewardRemainingSetEvent.Raise(Item.HoverboardOffer, 20));
        foreach (
            RewardAttributes offer in (RewardAttributes[])
                [Offers.Hoverboard(), Offers.MultiplierButton(), Offers.MultiplierFloor(), Offers.PartyBus()]
        )
            Read(() => RewardedManager.Instance.ShowRewardedPanel(offer));
        foreach (RewardedMoney station in Scenes.FindAll<RewardedMoney>().ToArray())
            Read(station.ShowRewardedPanel);
        Read(rewards.Chain.Controller.OpenOfferPanel);
        Read(UIManager.Instance.ShopOpen);
        Read(rewards.Shop.Daily.Item.BuyMoney);
        // Another day changes what the shop shows, so the text is read once more.
        Read(() => town.Game.Options.Clock.Advance(TimeSpan.FromDays(1)));

        // Nothing is closed between two calls, and the second of play lets each screen settle
        // before its text is checked.
        void Read(Action show)
        {
            show();
            town.Game.Play(1);
            Assert.Empty(TextAudit.Problems());
        }
    }
}
