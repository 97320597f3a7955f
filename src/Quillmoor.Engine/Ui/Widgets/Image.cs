namespace Quillmoor.Engine;

/// <summary>A sprite, kept square in the middle of the widget, or without one a rounded rectangle.</summary>
public class Image(string name = "") : Widget(name)
{
    /// <summary>A radius that makes a circle or a pill of any rectangle.</summary>
    public const float Round = 10_000;

    public Sprite? Sprite { get; set; }

    /// <summary>The colour of the rectangle, or the tint of the sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Drains the colour out of it and out of everything in it.</summary>
    public bool IsGrey { get; set; }

    public float Radius { get; set; }

    /// <summary>The width of a line along the inside of the edge.</summary>
    public float Border { get; set; }

    /// <summary>A darker shade of the colour, unless set.</summary>
    public Color? BorderColor { get; set; }

    /// <summary>Breaks the border into dashes of about this length.</summary>
    public float Dash { get; set; }

    /// <summary>From 0 to 1: how much lighter the top is than the bottom.</summary>
    public float Gradient { get; set; }

    /// <summary>The height of a darker rim at the bottom, which makes it look thick.</summary>
    public float Lip { get; set; }

    /// <summary>The reach of a soft shadow beneath it.</summary>
    public float Shadow { get; set; }

    /// <summary>Blurs the edge over this width, for a glow.</summary>
    public float Softness { get; set; }

    /// <summary>Whether it is drawn as a rectangle while it has no sprite.</summary>
    public virtual bool HasGround => true;

    public Tween ColorTo(Color color, float duration, Ease ease = Ease.OutQuad)
    {
        Color start = Color;
        return Tween
            .Value(this, 0, 1, duration, t => Color = Color.Lerp(start, color, t), ease)
            .Driving(Channel.Colour);
    }

    public Tween FillTo(float fill, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Value(this, Fill, fill, duration, value => Fill = value, ease).Driving(Channel.Fill);
}
