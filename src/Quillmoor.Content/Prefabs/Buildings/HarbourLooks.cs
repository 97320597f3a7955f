/*
 * Builds the looks of the first city's venues, each on the first read of its property, after which
 * `field ??=` returns that same instance. A look joins a name, a text key and an icon to the
 * building's meshes, and some set a carpet colour on top.
 */
namespace Quillmoor.Content;

/// <summary>The museums and the lodging of the first city.</summary>
public static class HarbourLooks
{
    public static BuildingLook DinosaurMuseum =>
        field ??= new(
            "DinosaurMuseum",
            "key_venue_dinosaur_museum",
            new Sprite(() => DinosaurMuseumModels.Dinosaur) { View = new(12, 240, 0) },
            DinosaurMuseumModels.Hall,
            DinosaurMuseumModels.Gallery,
            DinosaurMuseumModels.Palace
        );

    public static BuildingLook ClockTower =>
        field ??= new(
            "ClockTower",
            "key_venue_clock_tower",
            new Sprite(() => ClockTowerModel.Top),
            ClockTowerModel.Tower
        )
        {
            Carpet = Palette.Teal,
        };

    public static BuildingLook TaxiTour =>
        field ??= new(
            "TaxiTour",
            "key_venue_taxi_tour",
            new Sprite(() => TaxiTourModels.Cab) { View = new(22, 230, 0) },
            TaxiTourModels.Circuit
        )
        {
            Carpet = Palette.Sunflower,
        };

    /// <summary>
    /// Drives the same cab that TaxiTour shows as its icon. The circuit has three stops out and
    /// three back, and ends at (0, 2.6).
    /// </summary>
    public static RideLook Taxi => field ??= RideLook.Circuit(TaxiTourModels.Cab);

    public static BuildingLook Inn =>
        field ??= new("HarbourInn", "key_venue_inn", Icons.Bed, InnModels.Cottage, InnModels.House, InnModels.Hotel)
        {
            Carpet = Palette.Lilac,
        };
}
