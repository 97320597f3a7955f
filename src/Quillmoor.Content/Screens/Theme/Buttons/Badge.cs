namespace Quillmoor.Content;

/// <summary>A red dot with a mark or a count, on the top right corner of its parent.</summary>
public sealed class Badge : Image
{
    public Badge(string text = "!")
    {
        (IsFloating, Anchor, Offset, Size) = (true, Anchor.TopRight, new Vector2(12, 12), new Vector2(68));
        (Color, Radius, Gradient, Border, BorderColor, Shadow) = (Theme.Danger, Round, 0.25f, 6, Color.White, 6);
        Label = Add(
            new Label(text)
            {
                FontSize = 44,
                Wraps = false,
                Margin = Edges.Sides(6),
            }
        );
    }

    public Label Label { get; }
}
