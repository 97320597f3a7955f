namespace Quillmoor.Content;

public sealed class MuseumVenue : BuildingVenue
{
    public required MuseumController Museum { get; init; }

    /// <summary>Starts hidden. The museum's own showing of it is not stored, so a phase has to show it too.</summary>
    public required Venue<WorkerController> Stand { get; init; }
}
