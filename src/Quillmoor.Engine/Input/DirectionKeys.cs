/*
 * Gives each direction its own bit, so held keys combine.
 */
namespace Quillmoor.Engine;

[Flags]
public enum DirectionKeys
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 4,
    Right = 8,
}
