/*
 * Tells the museum states apart; each returns its own as Kind.
 */
namespace Quillmoor.Game;

public enum MuseumType
{
    Door,
    Line,
    Vehicle,
}
