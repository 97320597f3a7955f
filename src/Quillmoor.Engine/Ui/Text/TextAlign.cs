/*
 * Order matters: layout multiplies the spare width by value / 2.
 */
namespace Quillmoor.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}
