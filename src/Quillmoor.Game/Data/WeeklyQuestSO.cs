namespace Quillmoor.Game;

/// <summary>A kind of weekly quest. Whatever advances the quest holds this asset and reports progress with it.</summary>
public sealed class WeeklyQuestSO
{
    /// <summary>Identifies the quest in the save file.</summary>
    public required string name { get; init; }

    /// <summary>Progress goes to every shown quest of the same title.</summary>
    public required string title { get; init; }

    public required string descriptionKey { get; init; }

    public required int starAmount { get; init; }

    public required ItemData reward { get; init; }

    public bool isInventoryItem { get; init; }
}
