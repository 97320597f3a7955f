namespace Quillmoor.Game;

/// <summary>Brings offers to the player: each pops up on the nearest free spot, stays a while, rests and comes back.</summary>
public sealed class RewardedRandomize : Component
{
    private const int StartingPhase = 11;
    private const float FirstWait = 25;
    private const float StartGap = 5;
    private const float RewardGap = 15;
    private const float PopTime = 0.3f;
    private const float RestTime = 5;

    public float duration = 5;
    public required List<Node> rewardedObjects;
    public required List<Node> moneyObjects;

    /// <summary>The spots that are free just now.</summary>
    public readonly List<Node> rewardedTransforms = [];
    public required Vector3 waitPos;

    private bool hasStarted;

    public static RewardedRandomize instance => Singleton<RewardedRandomize>.Instance;

    /// <summary>A new player is left in peace until the first city is well under way.</summary>
    internal static bool IsGateOpen => TutorialController.StoredPhase(TutorialController.FirstCity) >= StartingPhase;

    public void ListAdd(Node rewardedObject) => rewardedObjects.Add(rewardedObject);

    protected override void OnCreate() => Singleton<RewardedRandomize>.Publish(this);

    protected override void OnEnable() => Listen(Events.TutorialEvent, CheckTutorial);

    protected override void OnStart()
    {
        if (IsGateOpen)
            Begin();
    }

    private void CheckTutorial(int id)
    {
        if (id == StartingPhase)
            Begin();
    }

    private void Begin()
    {
        if (!hasStarted)
            Run(Schedule());
        hasStarted = true;
    }

    private Routine Schedule()
    {
        yield return Wait.Seconds(FirstWait);
        PlaceMoney(0);
        yield return Wait.Seconds(StartGap);
        Run(PlaceRewards());
        yield return Wait.Seconds(StartGap);
        PlaceMoney(1);
    }

    private void PlaceMoney(int index)
    {
        if (index < moneyObjects.Count)
            Run(Cycle(moneyObjects[index]));
    }

    private Routine PlaceRewards()
    {
        for (int i = 0; i < rewardedObjects.Count; i++)
        {
            Run(Cycle(rewardedObjects[i]));
            yield return Wait.Seconds(RewardGap);
        }
    }

    private Routine Cycle(Node offer)
    {
        while (Singleton<PlayerController>.OrNull is { } player)
        {
            // While every spot is taken, the offer sits this turn out instead of dropping out for good.
            if (NearestSpot(player.Node.Position) is { } spot)
                yield return Wait.For(Appear(offer, spot));
            yield return Wait.Seconds(RestTime);
        }
    }

    private Routine Appear(Node offer, Node spot)
    {
        rewardedTransforms.Remove(spot);
        offer.KillTweens();
        (offer.LocalScale, offer.Position) = (Vector3.Zero, spot.Position);
        offer.ScaleTo(1, PopTime, Ease.OutBounce);
        yield return Wait.Seconds(duration);

        // Vanishing from under the player would shut the window they are reading.
        OfferPad? pad = offer.GetInChildren<OfferPad>();
        yield return Wait.Until(() => pad is not { IsPlayerInside: true });

        offer.ScaleTo(0, PopTime, Ease.OutBounce);
        rewardedTransforms.Add(spot);
        yield return Wait.Seconds(PopTime);
        offer.Position = waitPos;
    }

    private Node? NearestSpot(Vector3 player)
    {
        (Node? nearest, float least) = (null, float.PositiveInfinity);
        foreach (Node spot in rewardedTransforms)
        {
            float distance = Vector3.Distance(player, spot.Position);
            if (distance < least)
                (nearest, least) = (spot, distance);
        }
        return nearest;
    }
}
