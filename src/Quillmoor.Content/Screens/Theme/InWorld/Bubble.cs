namespace Quillmoor.Content;

/// <summary>A white speech bubble that wraps round what it holds and points down.</summary>
public sealed class Bubble : Image
{
    public Bubble()
    {
        (Color, Radius, Shadow, Fit, Padding) = (Palette.White, 40, 12, Axes.Both, Edges.Sides(22, 14));
        Add(
            new Image("Point")
            {
                IsFloating = true,
                Anchor = Anchor.Bottom,
                Size = new(40),
                Offset = new(0, -16),
                Angle = 45,
                Radius = 7,
                Color = Color,
            }
        );
    }
}
