using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>
/// The font's letters as distance fields, each made when it is first drawn. One field serves every size and outline.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    public const int Side = 1024;
    public const int EmTexels = 48;

    /// <summary>How many texels the field reaches on either side of a letter's edge.</summary>
    public const int Spread = 8;

    private const int Oversampling = 4;

    private readonly Dictionary<char, Glyph> glyphs = [];
    private int left;
    private int top;
    private int rowHeight;

    public GlyphAtlas()
    {
        fixed (byte* blank = new byte[Side * Side])
            Texture = Rlgl.LoadTexture(blank, Side, Side, PixelFormat.UncompressedGrayscale, 1);
        Rlgl.TextureParameters(Texture, Gl.MinFilter, Gl.Linear);
        Rlgl.TextureParameters(Texture, Gl.MagFilter, Gl.Linear);
    }

    public uint Texture { get; }

    public Glyph this[char character] =>
        glyphs.TryGetValue(character, out Glyph glyph) ? glyph : glyphs[character] = Add(character);

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    private Glyph Add(char character)
    {
        Typeface face = Typeface.Bold;
        if (char.IsWhiteSpace(character) || !face.Has(character))
            return default;

        // Raylib sizes a font by its ascent and descent together, and counts a letter's place from the ascent.
        int code = character;
        int height = (int)MathF.Round(EmTexels * Oversampling * (face.Ascent + face.Descent));
        float emPixels = height / (face.Ascent + face.Descent);
        fixed (byte* file = face.File)
        {
            GlyphInfo* info = Raylib.LoadFontData(file, face.File.Length, height, &code, 1, FontType.Default);
            var coverage = new ReadOnlySpan<byte>(info->Image.Data, info->Image.Width * info->Image.Height);
            var field = new DistanceField(coverage, info->Image.Width, Oversampling, Spread);
            var topLeft = new Vector2(info->OffsetX, (int)(face.Ascent * emPixels) - info->OffsetY);
            Raylib.UnloadFontData(info, 1);

            topLeft += new Vector2(-Spread, Spread) * Oversampling;
            Vector2 size = new Vector2(field.Width, field.Height) * Oversampling;
            var area = new Rect(
                (topLeft with { Y = topLeft.Y - size.Y }) / emPixels,
                (topLeft with { X = topLeft.X + size.X }) / emPixels
            );
            return Store(field) is { } texels ? new Glyph(area, texels) : default;
        }
    }

    /// <summary>Null if the atlas is full, which takes several times the letters of all the game's languages.</summary>
    private Rect? Store(DistanceField field)
    {
        if (left + field.Width > Side)
            (left, top, rowHeight) = (0, top + rowHeight, 0);
        if (top + field.Height > Side)
            return null;

        fixed (byte* texels = field.Texels)
            Rlgl.UpdateTexture(
                Texture,
                left,
                top,
                field.Width,
                field.Height,
                PixelFormat.UncompressedGrayscale,
                texels
            );
        var place = new Rect(new Vector2(left, top + field.Height) / Side, new Vector2(left + field.Width, top) / Side);
        (left, rowHeight) = (left + field.Width, Math.Max(rowHeight, field.Height));
        return place;
    }

    /// <param name="Area">Counted from the pen in shares of the font size, with y up.</param>
    /// <param name="Texels">The texture coordinates of the area's bottom left and top right corners.</param>
    public readonly record struct Glyph(Rect Area, Rect Texels);
}
