namespace Quillmoor.Content;

/// <summary>A register or an x-ray lane, with its pile and the post that a worker can take over.</summary>
public sealed class RoadVenue<TController> : Venue<TController>
    where TController : QueueVenue
{
    public required MoneyManager Pile { get; init; }

    public required StaffPost Post { get; init; }
}
