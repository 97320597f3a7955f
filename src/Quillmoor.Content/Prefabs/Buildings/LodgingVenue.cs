/*
 * Hands on a built lodging's controller and cleaning room.
 */
namespace Quillmoor.Content;

public sealed class LodgingVenue : BuildingVenue
{
    public required LodgingController Lodging { get; init; }

    public required CleanAreaController Room { get; init; }
}
