namespace Quillmoor.Content;

/// <summary>Large dark text, for a heading or an amount on paper.</summary>
public sealed class TitleText(string textOrKey = "") : ThemedText(textOrKey, Theme.TitleSize, Theme.Ink);
