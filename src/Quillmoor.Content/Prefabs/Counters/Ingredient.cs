namespace Quillmoor.Content;

/// <summary>Something that an order can ask for: the thing that is pressed, and what the press makes.</summary>
internal sealed record Ingredient(IceCreamTypes Type, Mesh Source, Mesh Made)
{
    /// <summary>The order card shows the very thing to press.</summary>
    public Sprite Picture { get; } = new(() => Source) { View = new(16, 180, 0), Pixels = 256 };
}
