namespace Quillmoor.Content;

/// <summary>A register or an x-ray lane, and the places in it that a plan may point at.</summary>
public sealed class RoadVenue<TController> : Venue<TController>
    where TController : QueueVenue
{
    public required MoneyManager Pile { get; init; }

    public required StaffPost Post { get; init; }
}
