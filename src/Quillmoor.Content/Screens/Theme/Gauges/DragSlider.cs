namespace Quillmoor.Content;

/// <summary>A slider that the player sets. It takes presses well above and below its thin track.</summary>
public sealed class DragSlider : Slider
{
    private const float KnobSize = 88;
    private const float TrackHeight = 40;

    public DragSlider(Color? color = null)
    {
        (Height, Color, Padding) = (110, Color.Clear, Edges.Sides(KnobSize / 2));
        Add(
            new Image
            {
                Height = TrackHeight,
                Radius = Round,
                Color = Theme.PaperEdge,
            }
        );
        Bar = new Image
        {
            Height = TrackHeight,
            Radius = Round,
            Color = color ?? Theme.Buy,
            Gradient = 0.35f,
        };
        Handle = new Knob(KnobSize) { Border = 4 };
    }
}
