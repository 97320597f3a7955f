namespace Quillmoor.Content;

/// <summary>What the customer at a counter says: a bubble whose point is toward the right.</summary>
internal abstract class SpeechCard : Image
{
    protected SpeechCard(float width)
    {
        (Width, Fit, Color, Radius, Shadow, Padding) = (width, Axes.Y, Palette.White, 44, 14, 12);
        Add(
            new Image("Point")
            {
                IsFloating = true,
                Anchor = Anchor.Right,
                Size = new(48),
                Offset = new(30, 24),
                Angle = 45,
                Radius = 8,
                Color = Color,
            }
        );
    }
}
