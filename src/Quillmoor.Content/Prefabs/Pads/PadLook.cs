namespace Quillmoor.Content;

/// <summary>A pad for sale: a dashed square with a picture of what it gives, its price and the fill of what is paid.</summary>
internal sealed class PadLook : Node
{
    public const float Side = 3.4f;

    private const float Corner = 56;

    /// <summary>The camera sees the ground at a slant, which would squash what is drawn on it.</summary>
    private static readonly Vector3 Unsquashed = new(1, 1.25f, 1);

    private readonly Row prices = new() { Spacing = 4, Offset = new(0, -68) };

    public PadLook(Sprite picture)
        : base("For sale")
    {
        var content = new Widget
        {
            Size = new(420, 300),
            Angle = GroundCanvas.TowardsCamera,
            LocalScale = Unsquashed,
            Children = [new Icon(picture, 190) { Offset = new(0, 56) }, prices],
        };
        var edge = new Image("Edge")
        {
            Color = Color.Clear,
            Radius = Corner,
            Border = 13,
            BorderColor = Palette.White,
            Dash = 38,
        };
        Add(new GroundCanvas(default, Side) { Children = [Paid, Hold, edge, content] });
    }

    public Slider Paid { get; } = Sweep(Palette.Navy.WithAlpha(0.68f), Palette.Money, FillMode.Upward);

    public Slider Hold { get; } = Sweep(Color.Clear, Palette.White.WithAlpha(0.3f), FillMode.Radial);

    public Label AddPrice(Sprite currency, float size)
    {
        prices.Add(new Icon(currency, size * 1.05f));
        return prices.Add(new OutlinedText(size: size) { Wraps = false });
    }

    private static Slider Sweep(Color track, Color fill, FillMode mode) =>
        new()
        {
            Color = track,
            Radius = Corner,
            Bar = new Image
            {
                Color = fill,
                Radius = Corner,
                FillMode = mode,
            },
        };
}
