namespace Quillmoor.Game;

/// <summary>A counter whose customers ask for a list of items, which a card shows as pictures.</summary>
public abstract class OrderRound(MiniGames game, GameEvent enterEvent, GameEvent exitEvent)
    : CounterRound(game, enterEvent, exitEvent)
{
    private const int MostItems = 8;
    private const int MostKinds = 3;
    private const float WindowTime = 0.3f;
    private const float OpenAngle = 105;

    public readonly List<IceCreamTypes> currentOrder = [];

    /// <summary>What the player has made so far, be it ice cream or not.</summary>
    public readonly List<IceCreamTypes> currentIceCream = [];

    /// <summary>The order card, and the column of pictures on it.</summary>
    public required Node uiTransform;
    public required Node uiParentTransform;
    public required Node windowObject;

    /// <summary>Makes the card's picture of an item.</summary>
    public required Func<IceCreamTypes, Widget> iceCreamPrefab;
    public required SoundClip iceCreamClip;

    public bool HasRoom => bench.createdModels.Count < MostItems;

    protected override float LeavingTime => WindowTime;

    /// <summary>The same items as often, in any order.</summary>
    public static bool HaveSameItems(IEnumerable<IceCreamTypes> first, IEnumerable<IceCreamTypes> second) =>
        first.Order().SequenceEqual(second.Order());

    /// <summary>One to three different kinds.</summary>
    protected static List<IceCreamTypes> DrawDifferent(params IceCreamTypes[] candidates)
    {
        List<IceCreamTypes> usedTypes = [];
        for (int left = Rng.Range(1, MostKinds + 1); left > 0; left--)
            usedTypes.Add(GetRandomIceCreamType(candidates, usedTypes));
        return usedTypes;
    }

    protected abstract IEnumerable<IceCreamTypes> DrawOrder();

    protected override void OpenCounter()
    {
        SpawnIceCream();
        SwingWindow(cardScale: 1, OpenAngle);
    }

    protected override void CloseCounter() => SwingWindow(cardScale: 0, angle: 0);

    protected override void ResetPaymentValue()
    {
        base.ResetPaymentValue();
        currentIceCream.Clear();
    }

    protected void Record(IceCreamTypes made)
    {
        AudioManager.Instance.PlayClip(iceCreamClip);
        currentIceCream.Add(made);
    }

    private static IceCreamTypes GetRandomIceCreamType(IceCreamTypes[] candidates, List<IceCreamTypes> usedTypes) =>
        Rng.Pick(candidates.Except(usedTypes).ToList());

    /// <summary>Replaces the order, whatever the counter sells.</summary>
    private void SpawnIceCream()
    {
        currentOrder.Clear();
        uiParentTransform.DestroyChildren();
        foreach (IceCreamTypes type in DrawOrder())
            CreateIceCreamScoop(type);
    }

    // The card reads from the bottom up, the way a cone is built.
    private void CreateIceCreamScoop(IceCreamTypes type)
    {
        currentOrder.Add(type);
        uiParentTransform.Add(iceCreamPrefab(type)).SetSiblingIndex(0);
    }

    private void SwingWindow(float cardScale, float angle)
    {
        uiTransform.ScaleTo(cardScale, WindowTime);
        windowObject.RotateLocalTo(Rotations.Euler(0, 0, angle), WindowTime);
    }
}
