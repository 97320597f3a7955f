/*
 * Turns text with colour tags into glyphs, each with a colour and a pen position. Read must come
 * first, as it fills the glyph list; FitInto may then run again for other boxes without a new
 * Read. It tries ever smaller sizes, breaking lines at each, then places the glyphs. Line widths
 * are shares of the font size, and Size is in the units of the box.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>A text broken into lines at the largest size that fits a box. It reuses its memory from text to text.</summary>
public sealed class TextLayout
{
    private const string ColorTag = "<color=#";
    private const string ColorEndTag = "</color>";
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.1f;

    private readonly List<PlacedGlyph> glyphs = [];
    /// <summary>
    /// End is exclusive: it is the index of the space or newline that broke the line, or the glyph
    /// count.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> lines = [];

    /// <summary>
    /// Views the list's own memory, so take it afresh after Read, which may move the glyphs to a
    /// larger array.
    /// </summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public int LineCount => lines.Count;

    public Vector2 Size { get; private set; }

    public float FontSize { get; private set; }

    /// <summary>False if it overflows its box even at the smallest size.</summary>
    public bool Fits { get; private set; }

    /// <summary>
    /// Tags do not nest: an end tag drops the colour altogether. A malformed tag is kept as plain
    /// characters.
    /// </summary>
    internal void Read(ReadOnlySpan<char> text)
    {
        glyphs.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length = 1;
            if (text.StartsWith(ColorEndTag))
                (color, length) = (null, ColorEndTag.Length);
            else if (ColorAt(text) is { } tagged)
                (color, length) = (tagged, text.IndexOf('>') + 1);
            else
                glyphs.Add(new PlacedGlyph(text[0], color, Typeface.Bold.Advance(text[0])));
            text = text[length..];
        }
    }

    internal void FitInto(Vector2 box, float largest, float smallest, bool wraps, TextAlign align)
    {
        for (FontSize = largest; ; FontSize = MathF.Max(smallest, FontSize * ShrinkStep))
        {
            // The tolerance keeps rounding from breaking a line whose box is exactly as wide as
            // its text.
            float width = BreakLines(wraps ? (box.X + Tolerance) / FontSize : float.PositiveInfinity);
            Size = new Vector2(width, lines.Count * Typeface.LineHeight) * FontSize;
            Fits = glyphs.Count == 0 || (Size.X <= box.X + Tolerance && Size.Y <= box.Y + Tolerance);
            if (Fits || FontSize <= smallest)
                break;
        }
        if (wraps && align == TextAlign.Centre && lines.Count > 1)
            EvenOutLines();
        Place(align);
    }

    /// <summary>Breaks at the narrowest width that adds no line, so that no word is left alone on the last.</summary>
    private void EvenOutLines()
    {
        // Each halving halves the gap between the bounds, so six leave 1/128 of the first width.
        const int Halvings = 6;
        (int count, float enough) = (lines.Count, (Size.X + Tolerance) / FontSize);
        float tooNarrow = enough / 2;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (tooNarrow + enough) / 2;
            BreakLines(middle);
            (tooNarrow, enough) = lines.Count > count ? (middle, enough) : (tooNarrow, middle);
        }
        // The last width tried may have been too narrow, so the lines are broken once more at one
        // known to do.
        Size = Size with { X = BreakLines(enough) * FontSize };
    }

    private static Color? ColorAt(ReadOnlySpan<char> text) =>
        text.StartsWith(ColorTag)
        && text[ColorTag.Length..] is [_, _, _, _, _, _, '>', ..] rest
        && int.TryParse(rest[..6], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb)
            ? Color.Hex(rgb)
            : null;

    /// <summary>Breaks at spaces only, so a long word makes the text shrink. Returns the widest line's width.</summary>
    private float BreakLines(float limit)
    {
        lines.Clear();
        (int start, int space, float width, float widthAtSpace, float widest) = (0, -1, 0, 0, 0);
        // Runs one step past the last glyph to close the last line, so an empty text still has one
        // line.
        for (int i = 0; i <= glyphs.Count; i++)
        {
            if (i == glyphs.Count || glyphs[i].Character == '\n')
            {
                EndLine(i, width);
                width = 0;
                continue;
            }

            if (glyphs[i].Character == ' ' && !IsBeforeMark(i))
                (space, widthAtSpace) = (i, width);
            width += glyphs[i].Advance;
            // A space at or before the line's start is no break: it would leave an empty line or
            // reuse an old break.
            if (width > limit && space > start)
            {
                // What remains is the width of the part of the word already carried to the new
                // line.
                width -= widthAtSpace + glyphs[space].Advance;
                EndLine(space, widthAtSpace);
            }
        }
        return widest;

        void EndLine(int end, float lineWidth)
        {
            lines.Add((start, end, lineWidth));
            (start, widest) = (end + 1, MathF.Max(widest, lineWidth));
        }
    }

    /// <summary>French puts a space before these marks, and no line may begin with one.</summary>
    private bool IsBeforeMark(int index) =>
        index + 1 < glyphs.Count && glyphs[index + 1].Character is '!' or '?' or ':' or ';' or '%';

    private void Place(TextAlign align)
    {
        float baseline = -Typeface.Baseline * FontSize;
        foreach ((int start, int end, float width) in lines)
        {
            // With 40 to spare, x starts at 0, 20 or 40 for Left, Centre or Right.
            float x = (Size.X - width * FontSize) * (int)align / 2;
            for (int i = start; i < end; i++)
            {
                glyphs[i] = glyphs[i] with { Pen = new Vector2(x, baseline) };
                x += glyphs[i].Advance * FontSize;
            }
            baseline -= Typeface.LineHeight * FontSize;
        }
    }
}
