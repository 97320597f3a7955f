namespace Quillmoor.Content;

/// <summary>Ordinary dark text on paper.</summary>
public sealed class BodyText(string textOrKey = "") : ThemedText(textOrKey, Theme.BodySize, Theme.Ink);
