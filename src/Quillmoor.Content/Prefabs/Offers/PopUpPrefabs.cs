/*
 * Prepares the pop-up offers and the manager that places them. The offers are built once, parked
 * far away at scale zero, and given to a RewardedRandomize. The places where they may appear are
 * added later, once the city's plan is known.
 */
namespace Quillmoor.Content;

/// <summary>The offers that pop up near the player.</summary>
internal static class PopUpPrefabs
{
    /// <summary>
    /// Serves both as the place where offers are built and as the manager's waitPos, so the two
    /// agree.
    /// </summary>
    private static readonly Vector3 OutOfSight = new(500);

    public static RewardedRandomize AddPopUps(this CityBuilder city, TimedReward multiplier)
    {
        Node offers = city.Root.Point("Pop-up offers");
        Node coin = Resting(offers, "Pop-up multiplier");
        coin.RewardMark(multiplier, MoneyOfferModels.DoubleCoin);

        RewardedRandomize popUps = city.Manager(
            new RewardedRandomize
            {
                moneyObjects = [Money(offers, isCopy: false), Money(offers, isCopy: true)],
                rewardedObjects = [coin],
                waitPos = OutOfSight,
            }
        );

        // The ground is itself a finishing touch, so this one has to go to the back of the queue.
        city.WhenPlanned(() => city.WhenPlanned(MarkSpots));
        return popUps;

        // Leaves the offers' own nodes out of the search for free ground, and adds to the list
        // that the returned manager already holds.
        void MarkSpots()
        {
            foreach (Vector2 spot in new FreeGround(city, ignored: offers).Spots())
                popUps.rewardedTransforms.Add(popUps.Node.Point("Spot", spot.AtHeight()));
        }
    }

    private static Node Resting(Node offers, string name) =>
        offers.Add(new Node(name) { LocalPosition = OutOfSight, LocalScale = Vector3.Zero });

    /// <summary>
    /// The station is attached first because the mark needs its ShowRewardedPanel as the action.
    /// </summary>
    private static Node Money(Node offers, bool isCopy)
    {
        Node node = Resting(offers, "Pop-up money");
        RewardedMoney station = node.Attach(
            new RewardedMoney
            {
                analitikID = "offer_money",
                rewardedAttributes = Offers.Money(),
                moneyAmount = Offers.MoneyLadder,
                isCopy = isCopy,
            }
        );
        node.PrizeMark(MoneyOfferModels.WingedMoney, station.ShowRewardedPanel);
        return node;
    }
}
