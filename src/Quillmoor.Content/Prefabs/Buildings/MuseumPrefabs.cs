namespace Quillmoor.Content;

/// <summary>
/// The three kinds of museum. The first one placed in a city is the one that early visitors wait for.
/// <c>pays</c> is the bills a visitor leaves, and <c>wage</c> the price of a worker's shift.
/// </summary>
public static class MuseumPrefabs
{
    private const int NoPhase = TutorialController.NoPhase;

    extension(CityBuilder city)
    {
        /// <summary>Admits one visitor at a time at a booth. Every fourth one ends the phase.</summary>
        public MuseumVenue LineMuseum(
            BuildingLook look,
            Spot at,
            Facing facing,
            int pays,
            int wage,
            int[] upgrades,
            int ends = NoPhase
        ) => new MuseumSite(city, new Forecourt(city, look, at, facing), pays, wage, ends).WithBooth(upgrades);

        /// <summary>Shows its exhibition to a batch behind closed doors. Each opening ends the phase.</summary>
        public MuseumVenue DoorMuseum(
            BuildingLook look,
            Spot at,
            Facing facing,
            int pays,
            int wage,
            int ends = NoPhase
        ) => new MuseumSite(city, new Forecourt(city, look, at, facing), pays, wage, ends).WithDoors();

        /// <summary>Takes a batch on a ride about its plot. Each opening by the player ends the phase.</summary>
        public MuseumVenue VehicleMuseum(
            BuildingLook look,
            RideLook ride,
            Spot at,
            Facing facing,
            int pays,
            int wage,
            int ends = NoPhase
        ) => new MuseumSite(city, new Forecourt(city, look, at, facing), pays, wage, ends).WithRide(ride);
    }
}
