namespace Quillmoor.Content;

/// <summary>A prize's picture on a small tile. Its amount, padlock and tick come into being when first asked for.</summary>
internal sealed class PrizeTile : Image
{
    public PrizeTile(Color color, float side = 136)
    {
        (Size, Radius, Color, Gradient, Border, BorderColor) = (new Vector2(side), 30, color, 0.3f, 5, Palette.White);
        Picture = Add(new Icon(null, side * 0.86f));
    }

    public Icon Picture { get; }

    public Label Amount =>
        field ??= Add(
            new OutlinedText(size: Theme.CaptionSize)
            {
                Anchor = Anchor.BottomRight,
                Offset = new(-8, 0),
                Wraps = false,
            }
        );

    public Widget Lock => field ??= Add(Seal(Shapes.Lock, Theme.Neutral));

    /// <summary>It covers the padlock, if that was asked for first.</summary>
    public Widget Tick => field ??= Add(Seal(Shapes.Tick, Theme.Buy));

    /// <summary>A round mark on the top right corner of its parent.</summary>
    public static Image Seal(Sprite symbol, Color color, float size = 56) =>
        new()
        {
            IsFloating = true,
            Anchor = Anchor.TopRight,
            Offset = new(14, 8),
            Size = new(size),
            Radius = Round,
            Color = color,
            Border = size / 14,
            BorderColor = Palette.White,
            Children = [new Icon(symbol, size * 0.54f)],
        };

    /// <summary>A pale green ground with a big tick, over the whole of a card that has been claimed.</summary>
    public static Card ClaimedGround()
    {
        Image tick = Seal(Shapes.Tick, Theme.Buy, size: 96);
        (tick.Anchor, tick.Offset) = (Anchor.Right, new Vector2(-100, 4));
        return new Card(Palette.Mint.Lighter(0.45f))
        {
            IsFloating = true,
            Anchor = Anchor.Fill,
            Children = [tick],
        };
    }
}
