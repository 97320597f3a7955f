/*
 * Tells ground kinds apart; Lawn, being zero, fills unpainted squares.
 */
namespace Quillmoor.Content;

internal enum Surface : byte
{
    Lawn,
    Paving,
    Plaza,
    Road,
    Boardwalk,
    Water,
}
