/*
 * Turns the player's items into pairs of name and amount in a JSON file, and back. The item data
 * itself is not stored, so loading looks it up by name in the list that the caller passes in. When
 * there is no save to load, the caller gets a new empty list and not null.
 */
namespace Quillmoor.Game;

public static class InventorySaveLoad
{
    private static readonly JsonFile<SerializableInventory> File = new("inventory.json");

    public static List<Item> LoadInventory(IReadOnlyList<ItemData> allItemData)
    {
        List<Item> items = [];
        if (File.Load() is not { } saved)
        {
            Log.Info("No inventory has been saved yet, so it starts empty.");
            return items;
        }

        foreach (SerializableItem entry in saved.Items)
        {
            // The first data with the saved name wins. An entry without a match is left out, so
            // saving the returned list again drops it.
            if (allItemData.FirstOrDefault(data => data.Name == entry.ItemName) is { } data)
                items.Add(new Item(data, entry.Amount));
            else
                Log.Warning($"ItemData for {entry.ItemName} not found in the game!");
        }
        Log.Info("Inventory loaded from save file.");
        return items;
    }

    public static void SaveInventory(List<Item> items)
    {
        var entries = items.Select(item => new SerializableItem { ItemName = item.Data.Name, Amount = item.Amount });
        File.Save(new SerializableInventory { Items = [.. entries] });
        Log.Info($"Inventory saved to {File.Path}");
    }

    private sealed class SerializableInventory
    {
        public required List<SerializableItem> Items;
    }

    private sealed class SerializableItem
    {
        public required string ItemName;
        public required int Amount;
    }
}
