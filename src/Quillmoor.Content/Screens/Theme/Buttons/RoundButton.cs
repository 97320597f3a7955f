namespace Quillmoor.Content;

/// <summary>A round button with a picture. Its badge, lock and caption come into being when first asked for.</summary>
public class RoundButton : LippedButton
{
    public RoundButton(Sprite? icon, Color? color = null, float size = 176)
        : base(color ?? Theme.Paper)
    {
        (Size, Radius, Lip) = (new Vector2(size, size * 1.06f), Round, size * 0.06f);
        (Border, BorderColor, Padding) = (size * 0.045f, Color.White, new Edges(Bottom: Lip));
        Icon = Add(new Icon(icon, size * (icon is { IsLit: false } ? 0.48f : 0.72f)));
    }

    public Icon Icon { get; }

    /// <summary>The mark at its shoulder that asks for attention. It starts hidden.</summary>
    public Badge Badge => field ??= Add(new Badge { Active = false });

    /// <summary>A shade with a padlock, over the whole button. It starts hidden.</summary>
    public Widget Lock =>
        field ??= Add(
            new Image("Lock")
            {
                Active = false,
                Color = Theme.Neutral.Darker(0.25f).WithAlpha(0.72f),
                Margin = Border - 1,
                Radius = Round,
                Children = [new Icon(Shapes.Lock, Width * 0.46f)],
            }
        );

    /// <summary>A word or a timer across its lower edge.</summary>
    public Label Caption =>
        field ??= Add(
            new OutlinedText(size: Theme.CaptionSize)
            {
                IsFloating = true,
                Anchor = Anchor.Bottom,
                Offset = new(0, -22),
                Width = Width * 1.35f,
                Wraps = false,
            }
        );
}
