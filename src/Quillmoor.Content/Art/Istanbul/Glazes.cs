namespace Quillmoor.Content;

/// <summary>The colours that Istanbul adds to the palette.</summary>
public static class Glazes
{
    public static readonly Color Turquoise = Color.Hex(0x22BCC8);
    public static readonly Color Cobalt = Color.Hex(0x2A5FD0);
    public static readonly Color Lead = Color.Hex(0x6F9FCC);
    public static readonly Color Sandstone = Color.Hex(0xF0D29C);
    public static readonly Color Oxblood = Color.Hex(0xC0443C);
    public static readonly Color Rose = Color.Hex(0xEE9578);
    public static readonly Color Terracotta = Color.Hex(0xE0703F);
    public static readonly Color Shade = Color.Hex(0x4A3550);

    /// <summary>The glass of lanterns, and the wool of carpets.</summary>
    public static readonly Color[] Jewels =
    [
        Palette.Red,
        Turquoise,
        Palette.Sunflower,
        Cobalt,
        Palette.Orange,
        Palette.Gem,
    ];
}
