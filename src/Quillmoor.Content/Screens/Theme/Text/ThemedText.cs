namespace Quillmoor.Content;

/// <summary>A label in one of the theme's styles. What it is given counts as a text key if it looks like one.</summary>
public abstract class ThemedText : Label
{
    private const string KeyPrefix = "key" + "_";

    private protected ThemedText(string textOrKey, float size, Color color)
        : base(textOrKey)
    {
        (FontSize, Color) = (size, color);
        if (textOrKey.StartsWith(KeyPrefix, StringComparison.Ordinal))
            Key = textOrKey;
    }
}
