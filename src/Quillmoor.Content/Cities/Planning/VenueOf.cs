namespace Quillmoor.Content;

/// <summary>A venue with the component that runs it.</summary>
public class Venue<TController> : Venue
    where TController : Component
{
    public required TController Controller { get; init; }

    /// <summary>Where the player stands to use it.</summary>
    public required Node Place { get; init; }

    /// <summary>A good place for the pad that opens the venue, since nothing is built over the buyer there.</summary>
    public Spot PadSpot => Spot.Under(Place.Position);
}
