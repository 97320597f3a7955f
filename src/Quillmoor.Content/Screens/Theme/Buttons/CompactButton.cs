namespace Quillmoor.Content;

/// <summary>A text button for where three stand side by side.</summary>
public sealed class CompactButton : TextButton
{
    public CompactButton(Color color, Sprite? icon, string textOrKey = "", float width = 252)
        : base(textOrKey, color, icon)
    {
        (Size, Radius, Padding) = (new Vector2(width, 124), 34, new Edges(10, 4, 12, 4 + LipHeight));
        Icon.Size = new Vector2(icon is { IsLit: false } ? 42 : 72);
        (Label.FontSize, Label.Wraps) = (Theme.BodySize, false);
    }
}
