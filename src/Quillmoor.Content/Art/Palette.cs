/*
 * Holds the shared colours that the models read by bare name through a static using. A change here
 * recolours each model that reads the name: Pink, for one, is on the bus, the merry-go-round's
 * horses and the lawns' flowers. The fields are set at run time by Color.Hex, so they cannot serve
 * where C# asks for a constant, such as a default argument. A new name that also exists in another
 * class imported the same way becomes ambiguous where it is used.
 */
namespace Quillmoor.Content;

/// <summary>The colours of the toy town. Shades of them come from <c>Lighter</c> and <c>Darker</c>.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x8FD16A);
    public static readonly Color Leaf = Color.Hex(0x56B65A);
    public static readonly Color Soil = Color.Hex(0x8A5A3C);
    public static readonly Color Sand = Color.Hex(0xF0D49A);
    public static readonly Color Paving = Color.Hex(0xF1E4C8);
    public static readonly Color PavingDark = Color.Hex(0xE3D2B0);
    public static readonly Color Road = Color.Hex(0x6B7285);
    public static readonly Color Water = Color.Hex(0x4FC3E8);

    public static readonly Color Brick = Color.Hex(0xD9694F);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Stone = Color.Hex(0xCFC6B8);
    public static readonly Color Slate = Color.Hex(0x53688F);
    public static readonly Color Wood = Color.Hex(0xB57A4A);
    public static readonly Color DarkWood = Color.Hex(0x7C4D32);
    public static readonly Color Steel = Color.Hex(0xB9C4D6);
    public static readonly Color Glass = Color.Hex(0x9FDCF5);
    public static readonly Color Gold = Color.Hex(0xFFB81F);

    public static readonly Color Teal = Color.Hex(0x2BB5A6);
    public static readonly Color Sunflower = Color.Hex(0xFFC83D);
    public static readonly Color Pink = Color.Hex(0xFF8FA3);
    public static readonly Color Red = Color.Hex(0xF0483E);
    public static readonly Color Orange = Color.Hex(0xFF9138);
    public static readonly Color Blue = Color.Hex(0x3E8EF0);
    public static readonly Color Navy = Color.Hex(0x34477F);
    public static readonly Color Lilac = Color.Hex(0xB9A0F0);
    public static readonly Color Mint = Color.Hex(0x9BE3C4);
    /// <summary>
    /// Slightly warm rather than pure white, as Ink is a dark blue rather than black.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Ink = Color.Hex(0x2B2D4A);

    public static readonly Color Money = Color.Hex(0x4CC552);
    public static readonly Color Gem = Color.Hex(0xB45CFF);
}
