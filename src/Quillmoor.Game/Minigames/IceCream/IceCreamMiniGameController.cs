/*
 * Draws an order of a cone and random scoops, then records and stacks what the player taps. Items
 * call IceCreamCreated, which keeps the list of types in step with the models on the bench, and
 * IsCorrect compares that list with the order, position by position.
 */
namespace Quillmoor.Game;

/// <summary>A cone and one to four scoops, to be stacked in exactly that order. Even a wrong one is handed over.</summary>
public sealed class IceCreamMiniGameController()
    : OrderRound(MiniGames.IceCream, Events.EnterIceCreamGameEvent, Events.ExitIceCreamGameEvent)
{
    public const float ScoopHeight = 0.15f;

    private const int MostScoops = 4;

    public static IReadOnlyList<IceCreamTypes> Flavours { get; } =
    [
        IceCreamTypes.Red,
        IceCreamTypes.Black,
        IceCreamTypes.Yellow,
        IceCreamTypes.Brown,
        IceCreamTypes.Green,
        IceCreamTypes.Gray,
    ];

    protected override bool IsCorrect => AreListsEqual(currentOrder, currentIceCream);

    protected override bool HandsOverMistakes => true;

    public static bool AreListsEqual(IReadOnlyList<IceCreamTypes> list1, IReadOnlyList<IceCreamTypes> list2) =>
        list1.SequenceEqual(list2);

    public void IceCreamCreated(Node model, IceCreamTypes type)
    {
        Record(type);
        bench.Lay(model);
        // Raised only after Lay has aimed at the marker: the cone lands at the base, the first
        // scoop 0.15 above it and the second 0.30.
        bench.moneyTargetPos.Position += Vector3.UnitY * ScoopHeight;
    }

    protected override IEnumerable<IceCreamTypes> DrawOrder()
    {
        yield return IceCreamTypes.Cone;
        for (int left = Rng.Range(1, MostScoops + 1); left > 0; left--)
            yield return Rng.Pick(Flavours);
    }
}
