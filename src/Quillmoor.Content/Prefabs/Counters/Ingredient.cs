namespace Quillmoor.Content;

/// <summary>Something that an order can ask for: the thing that is pressed, and what the press makes.</summary>
internal sealed record Ingredient(IceCreamTypes Type, Mesh Source, Mesh Made)
{
    /// <summary>What the order card shows: unless it is set, the very thing to press.</summary>
    public Sprite Picture { get; init; } = new(() => Source) { View = new(16, 180, 0), Pixels = 256 };
}
