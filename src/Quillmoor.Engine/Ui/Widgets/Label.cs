namespace Quillmoor.Engine;

/// <summary>
/// Text that wraps and shrinks to fit its size or, without one, the room it is given.
/// It knows <c>&lt;color=#RRGGBB&gt;</c>.
/// </summary>
public class Label : Widget
{
    private const float SmallestShare = 0.4f;

    private string text;
    private string? key;
    private string? readText;
    private Vector2 fittedBox;

    public Label(string text = "") => (this.text, Fit) = (text, Axes.Both);

    /// <summary>What is shown. Setting it drops the key.</summary>
    public string Text
    {
        get => key is null ? text : Texts.Get(key);
        set
        {
            Key = null;
            Change(ref text, value);
        }
    }

    /// <summary>Shows the text of this key, in whichever language is current.</summary>
    public string? Key
    {
        get => key;
        set => Change(ref key, value);
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of a line round the letters, which makes them readable on any ground.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The size it has when there is room.</summary>
    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 48;

    public TextAlign Align
    {
        get;
        set => Restyle(ref field, value);
    } = TextAlign.Centre;

    public bool Wraps
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    /// <summary>Above 0, bends the text along a circle of this radius whose centre lies below it.</summary>
    public float CurveRadius { get; set; }

    public TextLayout Lines { get; } = new();

    /// <summary>Takes the points of a glyph, counted from its pen, to the label's own space.</summary>
    public Matrix3x2 Placement(in PlacedGlyph glyph)
    {
        Rect area = Area.Inset(Padding);
        Vector2 spare = area.Size - Lines.Size;
        Vector2 pen = glyph.Pen + new Vector2(area.Min.X + spare.X * (int)Align / 2, area.Max.Y - spare.Y / 2);
        if (CurveRadius <= 0)
            return Matrix3x2.CreateTranslation(pen);

        float halfWidth = glyph.Advance * Lines.FontSize / 2;
        return Matrix3x2.CreateTranslation(-halfWidth, pen.Y + CurveRadius)
            * Matrix3x2.CreateRotation(-(pen.X + halfWidth) / CurveRadius)
            * Matrix3x2.CreateTranslation(0, -CurveRadius);
    }

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        string current = Text;
        bool isNew = current != readText;
        if (isNew)
            Lines.Read(readText = current);

        bool isAtEase =
            Lines is { LineCount: 1 } && Lines.FontSize == FontSize && Lines.Size == Vector2.Min(Lines.Size, room);
        if (isNew || (room != fittedBox && !isAtEase))
            Lines.FitInto(room, FontSize, FontSize * SmallestShare, Wraps, Align);
        fittedBox = room;
        return Vector2.Min(Lines.Size, Vector2.Max(room, Vector2.Zero));
    }

    private protected override void ArrangeContent(Rect area)
    {
        MeasureContent(area.Size);
        base.ArrangeContent(area);
    }

    private void Restyle<T>(ref T property, T value)
    {
        readText = null;
        property = value;
        InvalidateLayout();
    }
}
