namespace Quillmoor.Content;

/// <summary>White text with a dark outline, which can be read on any colour and over the world.</summary>
public sealed class OutlinedText : ThemedText
{
    public OutlinedText(string textOrKey = "", float size = Theme.ButtonTextSize)
        : base(textOrKey, size, Color.White) => Outline = Theme.Ink;
}
