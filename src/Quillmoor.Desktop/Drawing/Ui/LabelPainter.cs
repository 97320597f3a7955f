/*
 * Paints a label as one distance-field patch per letter, in up to two passes over the same glyphs.
 * The outlines of the whole label go in before its letters, so that no outline covers a
 * neighbouring letter.
 */
namespace Quillmoor.Desktop;

internal sealed class LabelPainter(WidgetBatch batch, GlyphAtlas glyphs)
{
    // Both are shares of the font size. The outline hangs a little low, so that it doubles as a shadow.
    private const float OutlineWidth = 0.115f;
    private const float OutlineDrop = 0.035f;

    public void Paint(Label label, in Pen pen)
    {
        if (label.Outline.A > 0)
            Paint(label, pen.Moved(-OutlineDrop * label.Lines.FontSize), OutlineWidth, label.Outline);
        Paint(label, pen, fattening: 0, color: null);
    }

    private void Paint(Label label, in Pen pen, float fattening, Color? color)
    {
        float size = label.Lines.FontSize;
        foreach (PlacedGlyph placed in label.Lines.Glyphs)
        {
            // The lookup may add the letter to the atlas. Blanks, letters the font lacks and those
            // that found no room come back empty.
            GlyphAtlas.Glyph glyph = glyphs[placed.Character];
            if (glyph.Area.IsEmpty)
                continue;

            var area = new Rect(glyph.Area.Min * size, glyph.Area.Max * size);
            var brush = Brush.Glyph(
                area,
                glyphs.Texture,
                glyph.Texels,
                pen.Ink(color ?? placed.Color ?? label.Color),
                fattening
            );
            // The area is relative to the letter's own origin, and the placement takes it into the
            // label.
            batch.Add(new Polygon(area), brush, pen.Through(label.Placement(placed)));
        }
    }
}
