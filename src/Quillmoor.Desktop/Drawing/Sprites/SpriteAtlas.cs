/*
 * Packs sprites into texture pages, in rows from left to right and top to bottom. The indexer
 * returns a remembered region or has Add paint the sprite, find room, upload every mipmap level
 * and advance the cursor. The cursor belongs to the last page only, so earlier pages are never
 * filled further. Regions hold raw texture handles, which Dispose invalidates.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Quillmoor.Desktop;

/// <summary>
/// Paints each sprite the first time it is asked for, into mipmapped pages with straight alpha. It is safe to ask in
/// the middle of a batch.
/// </summary>
public sealed unsafe class SpriteAtlas : IDisposable
{
    private const int PageSide = 2048;
    private const int Levels = 4;

    /// <summary>One texel of the smallest mipmap. Cells are aligned to it and padded by it, so none bleeds into another.</summary>
    private const int Grain = 1 << (Levels - 1);

    private readonly Dictionary<Sprite, SpriteRegion> regions = [];
    private readonly List<uint> pages = [];
    /// <summary>
    /// The next cell's top left corner on the last page; it stays a multiple of Grain because every
    /// cell's side is one.
    /// </summary>
    private int left;
    private int top;
    private int rowHeight;

    public SpriteRegion this[Sprite sprite] =>
        regions.TryGetValue(sprite, out SpriteRegion region) ? region : regions[sprite] = Add(sprite);

    public void Dispose() => pages.ForEach(Rlgl.UnloadTexture);

    private static uint NewPage()
    {
        uint page;
        Gl.GenTextures(1, &page);
        Rlgl.EnableTexture(page);
        for (int level = 0; level < Levels; level++)
            Gl.TexImage2D(
                Gl.Texture2D,
                level,
                Gl.Rgba8,
                PageSide >> level,
                PageSide >> level,
                0,
                Gl.Rgba,
                Gl.UnsignedByte,
                null
            );
        // Only these levels are allocated; without the limit the mipmap filter would find the
        // texture incomplete.
        Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, Levels - 1);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapLinear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        return page;
    }

    private SpriteRegion Add(Sprite sprite)
    {
        // Rounded up to the grain, and capped so that the padded cell still fits a page: 50 pixels
        // become 56, and the cell 72.
        int side = Math.Min((sprite.Pixels + Grain - 1) / Grain * Grain, PageSide - 2 * Grain);
        Picture cell = SpritePainter.Paint(sprite, side).Padded(Grain);
        MakeRoom(cell.Side);
        // Read only after MakeRoom, which may move the cursor; the grain skips the padding.
        Vector2 corner = new(left + Grain, top + Grain);
        Upload(cell);
        (left, rowHeight) = (left + cell.Side, Math.Max(rowHeight, cell.Side));
        return new SpriteRegion(pages[^1], corner / PageSide, (corner + new Vector2(side)) / PageSide);
    }

    private void MakeRoom(int side)
    {
        // A full row ends, and the next starts below its tallest cell.
        if (left + side > PageSide)
            (left, top, rowHeight) = (0, top + rowHeight, 0);
        if (pages.Count > 0 && top + side <= PageSide)
            return;

        pages.Add(NewPage());
        (left, top, rowHeight) = (0, 0, 0);
    }

    private void Upload(Picture cell)
    {
        Rlgl.EnableTexture(pages[^1]);
        // Levels are halved while still premultiplied, and each is converted by itself. A cell of
        // 72 goes up as 72, 36, 18 and 9, with no remainder in size or position.
        for (int level = 0; level < Levels; level++, cell = cell.Shrunk(2))
        {
            fixed (Color* colors = cell.ToColors())
                Gl.TexSubImage2D(
                    Gl.Texture2D,
                    level,
                    left >> level,
                    top >> level,
                    cell.Side,
                    cell.Side,
                    Gl.Rgba,
                    Gl.UnsignedByte,
                    colors
                );
        }
        Rlgl.DisableTexture();
    }
}
