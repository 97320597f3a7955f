namespace Quillmoor.Content;

/// <summary>The colours and measures that all screens share. Measures are in canvas units.</summary>
public static class Theme
{
    public const float TitleSize = 68;
    public const float ButtonTextSize = 56;
    public const float BodySize = 48;
    public const float CaptionSize = 40;

    /// <summary>The widest that a window can be and still fit an upright screen.</summary>
    public const float WindowWidth = 980;
    public const float Gap = 26;

    public static readonly Color Buy = Color.Hex(0x45C24B);
    public static readonly Color Gems = Color.Hex(0xA855F7);
    public static readonly Color Advert = Color.Hex(0x2F9BF5);
    public static readonly Color Danger = Palette.Red;
    public static readonly Color Accent = Color.Hex(0xFF9F2E);
    public static readonly Color Neutral = Color.Hex(0x7489B8);

    public static readonly Color Paper = Palette.Cream;
    public static readonly Color PaperShade = Color.Hex(0xF1DFB9);
    public static readonly Color PaperEdge = Color.Hex(0xE2C792);
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color FaintInk = Color.Hex(0x6F6A85);

    /// <summary>The see-through dark ground of pills and bars that lie over the world.</summary>
    public static readonly Color Smoke = Color.Hex(0x23264A).WithAlpha(0.78f);

    /// <summary>The outline for white text on a ground of this colour.</summary>
    public static Color OutlineOn(Color ground) => ground.Darker(0.58f);
}
