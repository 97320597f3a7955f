namespace Quillmoor.Content;

/// <summary>A register or an x-ray lane, and the places in it that a plan may point at.</summary>
public sealed class RoadVenue<TController> : Venue
    where TController : QueueVenue
{
    public required TController Controller { get; init; }

    public required MoneyManager Pile { get; init; }

    public required StaffPost Post { get; init; }

    /// <summary>Where the player stands to serve.</summary>
    public Node Place => Post.Worker;

    /// <summary>A good place for the pad that opens the venue: the buyer is left standing at the post.</summary>
    public Spot PadSpot => Spot.Under(Place.Position);
}
