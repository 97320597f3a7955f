namespace Quillmoor.Game;

/// <summary>A kind of reward item. There is one of each, in the catalogue, and they are told apart by identity.</summary>
public sealed class ItemData
{
    /// <summary>Identifies the item in the save file.</summary>
    public required string Name { get; init; }

    public required string NameKey { get; init; }

    public required Sprite Icon { get; init; }

    public bool IsConsumable { get; init; } = true;

    /// <summary>How much one use adds. Wheels and quests also take it as the number of units to store.</summary>
    public int Value { get; init; } = 1;

    public required ItemUseType UseType { get; init; }

    public required string descriptionKey { get; init; }

    /// <summary>Hands the item over as a prize: some units into the inventory, or one unit used on the spot.</summary>
    public void Grant(bool isInventoryItem, int amount)
    {
        if (isInventoryItem)
            Events.AddItemEvent.Raise(this, amount);
        else
            Events.AddItemAndUseEvent.Raise(this);
    }
}
