namespace Quillmoor.Content;

/// <summary>An order as a column of pictures. It starts folded away, at scale zero.</summary>
internal sealed class OrderCard : SpeechCard
{
    public OrderCard(float spacing = -4)
        : base(width: 220)
    {
        LocalScale = Vector3.Zero;
        Pictures = new Column("Pictures") { Spacing = spacing };
        Add(
            new Image
            {
                Fit = Axes.Y,
                Radius = 34,
                Color = Color.Hex(0xDCE6F8),
                Padding = 6,
                Children = [Pictures],
            }
        );
    }

    public Column Pictures { get; }
}
