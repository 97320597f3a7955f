namespace Quillmoor.Game;

/// <summary>The source of one kind of item that an order can hold.</summary>
public abstract class OrderItem : CounterItem
{
    public required IceCreamTypes creamTypes;

    /// <summary>What a tap makes.</summary>
    public required Func<Node> modelPrefab;
}
