namespace Quillmoor.Game;

/// <summary>The coffee bar: the cup first, then one to three ingredients in any order. One thing moves at a time.</summary>
public sealed class TvnBucksMiniGameController()
    : OrderRound(MiniGames.TvnBucks, Events.EnterTvnBucksGameEvent, Events.ExitTvnBucksGameEvent)
{
    /// <summary>The cup's blend weight once it holds its coffee. It is brim-full at 0.</summary>
    public const float FreshCup = 40;

    private const IceCreamTypes Cup = IceCreamTypes.Cone;
    private const IceCreamTypes Milk = IceCreamTypes.Gray;
    private const float TravelTime = 0.4f;
    private const float BrewTime = 1;
    private const float BeatTime = 0.15f;
    private const int Pulses = 4;
    private const float PulseScale = 1.1f;
    private const float PourTime = 0.5f;
    private const float TiltAngle = 45;
    private const int Tilts = 2;
    private const float ReturnTime = 0.3f;

    /// <summary>The two stops of a new cup: under the machine, and before the customer.</summary>
    public required Node middlePoint;
    public required Node finalPoint;

    /// <summary>The places from which a bottle pours.</summary>
    public required IReadOnlyList<Node> itemTargetPositons;

    /// <summary>Of the cup that was made last, for as long as it is on the bench.</summary>
    private MeshRenderer? skinnedMeshRenderer;
    private RoutineHandle? cupTrip;
    private RoutineHandle? pour;

    /// <summary>Read off the routines, so that no way of cutting one short can leave the counter locked.</summary>
    public bool IsAnimating => cupTrip is { IsRunning: true } || pour is { IsRunning: true };

    protected override bool IsCorrect => AreListsEqualWithSameFirstElement(currentOrder, currentIceCream);

    public static bool AreListsEqualWithSameFirstElement(
        IReadOnlyList<IceCreamTypes> list1,
        IReadOnlyList<IceCreamTypes> list2
    ) => list1.Take(1).SequenceEqual(list2.Take(1)) && HaveSameItems(list1, list2);

    public void AnimateCupToTarget(Node cup)
    {
        Record(Cup);
        bench.createdModels.Add(cup);
        cup.SetParent(Node);
        skinnedMeshRenderer = cup.GetInChildren<MeshRenderer>()!;
        Fill(skinnedMeshRenderer, FreshCup, BrewTime);
        cupTrip = Run(Brew(cup));
    }

    public void IceCreamCreated(TvnBucksItemController bottle)
    {
        Record(bottle.creamTypes);

        // The bottle runs this, so that it finds its way back even if the round ends.
        pour = bottle.Run(Pour(bottle, Rng.Pick(itemTargetPositons)));
    }

    protected override IEnumerable<IceCreamTypes> DrawOrder() =>
        [
            Cup,
            .. DrawDifferent(IceCreamTypes.Red, IceCreamTypes.Black, IceCreamTypes.Yellow, Milk)
                .OrderBy(type => type == Milk),
        ];

    protected override void OnHandOver() => LetGoOfCup();

    protected override void ResetPaymentValue()
    {
        base.ResetPaymentValue();
        LetGoOfCup();
    }

    private static void Fill(MeshRenderer cup, float weight, float seconds) =>
        Tween.Value(cup.Node, cup.BlendWeight, weight, seconds, value => cup.BlendWeight = value);

    private void LetGoOfCup()
    {
        cupTrip?.Stop();
        skinnedMeshRenderer = null;
    }

    private Routine Brew(Node cup)
    {
        yield return Wait.For(cup.MoveTo(middlePoint.Position, TravelTime));
        yield return Wait.For(cup.ScaleTo(cup.LocalScale * PulseScale, BeatTime).Loop(2 * Pulses, yoYo: true));
        yield return Wait.For(cup.MoveTo(finalPoint.Position, TravelTime, Ease.InOutQuad));
    }

    private Routine Pour(TvnBucksItemController source, Node point)
    {
        Node bottle = source.Node;
        (Quaternion upright, float heading) = (bottle.LocalRotation, point.LocalEuler.Y);
        yield return Wait.For(bottle.JumpTo(point.Position, CounterBench.LandingHeight, CounterBench.LandingTime));

        if (skinnedMeshRenderer is { } cup)
        {
            Fill(cup, MathF.Max(0, cup.BlendWeight - FreshCup / (currentOrder.Count - 1)), PourTime);
            cup.Node.Add(source.modelPrefab()).ScaleTo(1, PourTime, Ease.OutBack);
        }
        for (int tilt = 0; tilt < Tilts; tilt++)
        {
            yield return Wait.For(bottle.RotateLocalTo(Rotations.Euler(TiltAngle, heading, 0), BeatTime));
            yield return Wait.For(bottle.RotateLocalTo(Rotations.Yaw(heading), BeatTime));
        }

        bottle.RotateLocalTo(upright, ReturnTime);
        yield return Wait.For(bottle.MoveLocalTo(source.basePos, ReturnTime));
    }
}
