/*
 * Sets a picture over the left end of a progress bar and exposes the bar, so that whoever adds the
 * gauge can drive it, as PopulationBar does.
 */
namespace Quillmoor.Content;

/// <summary>A bar with a picture, for the column under the level bar.</summary>
internal sealed class StatusGauge : Widget
{
    public StatusGauge(string name, Sprite icon, Color color)
        : base(name)
    {
        (Anchor, Size) = (Anchor.Left, new Vector2(300, 72));
        Bar = Add(
            new ProgressBar(color, height: 52)
            {
                Margin = new Edges(Left: 84),
                Border = 4,
                BorderColor = Color.White.WithAlpha(0.85f),
                Padding = 8,
            }
        );
        // Added after the bar so as to lie over it: the icon spans 20 to 100 and the bar starts at
        // 84, an overlap of 16.
        Add(new Icon(icon, 80) { Anchor = Anchor.Left, Offset = new(20, 0) });
    }

    public ProgressBar Bar { get; }
}
