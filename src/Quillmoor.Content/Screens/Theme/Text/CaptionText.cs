namespace Quillmoor.Content;

/// <summary>Smaller, fainter text on paper.</summary>
public sealed class CaptionText(string textOrKey = "") : ThemedText(textOrKey, Theme.CaptionSize, Theme.FaintInk);
