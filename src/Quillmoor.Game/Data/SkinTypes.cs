/*
 * Tells apart the five places on a character that skins cover.
 */
namespace Quillmoor.Game;

public enum SkinTypes
{
    Head,
    Accessory,
    Beard,
    Chest,
    Pants,
}
