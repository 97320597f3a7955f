namespace Quillmoor.Desktop;

/// <summary>What a patch of a widget is painted with: the inputs of the widget shader.</summary>
internal readonly record struct Brush
{
    private const float DashPeriod = 1.6f;

    public BrushKind Kind { get; init; }

    /// <summary>The rectangle that the gradient and <see cref="Points"/> are stretched over.</summary>
    public Rect Area { get; private init; }

    /// <summary>What the shader sees at the area's corners: texture coordinates, or the way from a box's middle.</summary>
    public Rect Points { get; private init; }

    public Vector4 Shape { get; private init; }

    public Vector2 Style { get; private init; }

    public Color Top { get; init; }

    public Color Bottom { get; init; }

    public Color Border { get; init; }

    public uint Texture { get; private init; }

    /// <summary>Shape: half the size, the radius, the border. Style: the softness and the period of the dashes.</summary>
    public static Brush Box(Rect area, float radius, Color color, float border = 0, float softness = 0, float dash = 0)
    {
        Vector2 half = area.Size / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, half.Y));

        // A whole number of dashes goes into each quarter of the edge, so that they meet up.
        float quarter = half.X + half.Y - radius * (2 - MathF.PI / 2);
        float period = dash > 0 ? quarter / MathF.Max(1, MathF.Round(quarter / (dash * DashPeriod))) : 0;
        return new Brush
        {
            Area = area,
            Points = new Rect(-half, half),
            Shape = new Vector4(half, radius, border),
            Kind = BrushKind.Box,
            Style = new Vector2(softness, period),
            Top = color,
            Bottom = color,
        };
    }

    /// <summary>Shape: the span of the distance field and how far the letter is fattened, in texture coordinates.</summary>
    /// <param name="fattening">As a share of the font size.</param>
    public static Brush Glyph(Rect area, uint texture, Rect texels, Color color, float fattening) =>
        new()
        {
            Area = area,
            Points = texels,
            Shape = new Vector4(2 * GlyphAtlas.Spread, fattening * GlyphAtlas.EmTexels, 0, 0) / GlyphAtlas.Side,
            Kind = BrushKind.Glyph,
            Texture = texture,
            Top = color,
            Bottom = color,
        };

    /// <summary>Style: whether it is grey.</summary>
    public static Brush Sprite(Rect area, SpriteRegion region, Color tint, bool isGrey) =>
        new()
        {
            Area = area,
            Points = new Rect(new(region.Min.X, region.Max.Y), new(region.Max.X, region.Min.Y)),
            Kind = BrushKind.Sprite,
            Style = new Vector2(isGrey ? 1 : 0, 0),
            Top = tint,
            Bottom = tint,
            Texture = region.Texture,
        };
}
