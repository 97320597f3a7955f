namespace Quillmoor.Content;

public sealed class PowerStationVenue : Venue
{
    public required MuseumEnergyCounter Station { get; init; }

    /// <summary>Where the player stands to hand over goods.</summary>
    public required Node Post { get; init; }
}
