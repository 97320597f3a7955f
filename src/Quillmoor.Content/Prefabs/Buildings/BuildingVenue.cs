namespace Quillmoor.Content;

/// <summary>A museum or a lodging that has been placed.</summary>
public abstract class BuildingVenue : Venue
{
    /// <summary>Where the player stands to serve, to open the gate or to go in and clean.</summary>
    public required Node Post { get; init; }

    public required MoneyManager Pile { get; init; }

    /// <summary>The pads of levels 1 and 2. The venue shows them itself: see <see cref="LevelledVenue.OfferUpgrade"/>.</summary>
    public required Pad<BuyController>[] UpgradePads { get; init; }
}
