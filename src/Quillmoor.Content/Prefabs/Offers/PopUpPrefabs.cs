namespace Quillmoor.Content;

/// <summary>The offers that pop up near the player, and the spots on which they may.</summary>
internal static class PopUpPrefabs
{
    /// <summary>Long enough to finish a chore and walk over, and to keep the coming and going calm.</summary>
    private const float StayTime = 12;
    private const float Lattice = 2;
    private const float Apart = 8;
    private const float Clearance = 1.8f;

    /// <summary>How far beyond the outermost pad or post the town is taken to reach.</summary>
    private const float Outskirts = 8;

    private static readonly Vector3 OutOfSight = new(500);

    /// <summary>Toward the camera: whatever stands there hides a spot.</summary>
    private static readonly Vector2 LineOfSight = new(-2.5f, -2.5f);

    public static RewardedRandomize AddPopUps(this CityBuilder city, TimedReward multiplier)
    {
        Node offers = city.Root.Point("Pop-up offers");
        Node coin = Resting(offers, "Pop-up multiplier");
        coin.RewardMark(multiplier, MoneyOfferModels.DoubleCoin);

        RewardedRandomize popUps = city.Manager(
            new RewardedRandomize
            {
                duration = StayTime,
                moneyObjects = [Money(offers, isCopy: false), Money(offers, isCopy: true)],
                rewardedObjects = [coin],
                waitPos = OutOfSight,
            }
        );
        city.WhenPlanned(() =>
        {
            foreach (Vector2 spot in ClearSpots(city, except: offers))
                popUps.rewardedTransforms.Add(popUps.Node.Point("Spot", spot.AtHeight()));
        });
        return popUps;
    }

    private static Node Resting(Node offers, string name) =>
        offers.Add(new Node(name) { LocalPosition = OutOfSight, LocalScale = Vector3.Zero });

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

    /// <summary>Ground that stays free however far the city is built: what is still hidden counts as standing.</summary>
    private static List<Vector2> ClearSpots(CityBuilder city, Node except)
    {
        Footprint[] floors = FootprintsOf<Floor>(city.Root.Subtree());
        Node[] town = [.. city.Root.Subtree().Except(except.Subtree())];
        Footprint[] walls = FootprintsOf<Wall>(town);
        Footprint[] zones = FootprintsOf<Trigger>(town);
        Vector2[] queues =
        [
            .. from node in town where node.Get<MeshRenderer>()?.Mesh == FloorMarks.QueueSlot select node.Position.XZ(),
        ];

        Vector2[] haunts = [city.Player.Node.Position.XZ(), .. zones.Select(zone => zone.Centre)];
        Vector2 first = haunts.Aggregate(Vector2.Min) - new Vector2(Outskirts);
        Vector2 last = haunts.Aggregate(Vector2.Max) + new Vector2(Outskirts);

        List<Vector2> spots = [];
        for (float x = first.X; x <= last.X; x += Lattice)
        {
            for (float z = first.Y; z <= last.Y; z += Lattice)
            {
                if (IsClear(new Vector2(x, z)))
                    spots.Add(new Vector2(x, z));
            }
        }
        return spots;

        bool IsClear(Vector2 spot) =>
            haunts.Any(haunt => Vector2.Distance(haunt, spot) < 2 * Outskirts)
            && spots.All(other => Vector2.Distance(other, spot) >= Apart)
            && zones.All(zone => zone.DistanceTo(spot) > Clearance)
            && queues.All(slot => Vector2.Distance(slot, spot) > Clearance)
            && walls.All(wall => wall.DistanceTo(spot) > Clearance && wall.DistanceTo(spot + LineOfSight) > 0)
            && Outlines.Rect(2 * Clearance, 2 * Clearance).All(corner => IsOnFloor(spot + corner));

        bool IsOnFloor(Vector2 point) => floors.Any(floor => floor.DistanceTo(point) <= 0);
    }

    private static Footprint[] FootprintsOf<T>(IEnumerable<Node> nodes)
        where T : Volume<T> =>
        [.. nodes.SelectMany(node => node.Components.OfType<T>()).Select(volume => volume.Footprint)];
}
