namespace Quillmoor.Game;

/// <summary>An offer: what its window shows, what it costs, and how long its reward lasts.</summary>
public sealed class RewardAttributes
{
    /// <summary>The offer's id, which is never shown. Adverts, events and the save file all go by it.</summary>
    public required string title;

    /// <summary>The window's title. The reward icon also asks for an offer by it.</summary>
    public required string titleKey;

    /// <summary>Shown in place of <see cref="descriptionKey"/> unless it is empty.</summary>
    public string description = "";
    public string descriptionKey = "";
    public required Sprite icon;
    public float duration;
    public bool isGemUsable;
    public int gemAmount;
}
