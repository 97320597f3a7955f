namespace Quillmoor.Content;

/// <summary>The museums and the lodging of the second city.</summary>
public static class ParisLooks
{
    public static BuildingLook GlassPyramid =>
        field ??= new(
            "GlassPyramid",
            "key_venue_glass_pyramid",
            new Sprite(() => PyramidModels.Picture),
            PyramidModels.Pavilion,
            PyramidModels.Gallery,
            PyramidModels.Palace
        )
        {
            Carpet = Palette.Blue,
            Court = ParisCourts.Lattice,
        };

    public static BuildingLook IronTower =>
        field ??= new(
            "IronTower",
            "key_venue_iron_tower",
            new Sprite(() => IronTowerModels.Picture),
            IronTowerModels.Tower
        )
        {
            Carpet = ParisKit.Wine,
            Court = ParisCourts.Lawns,
        };

    public static BuildingLook RiverBoat =>
        field ??= new(
            "RiverBoat",
            "key_venue_river_boat",
            new Sprite(() => RiverBoatModels.Boat) { View = new(22, 240, 0) },
            RiverBoatModels.Landing
        )
        {
            Carpet = Palette.Teal,
            Court = ParisCourts.Jetty,
        };

    /// <summary>Down to the grand bridge, back along the far bank, and round to the landing.</summary>
    public static RideLook Cruise =>
        field ??= new(
            RiverBoatModels.Boat,
            Out: [(7, 2), (11.5f, -0.8f), (7, -3.4f)],
            Back: [(0, -3.4f), (-4, -0.4f), (0, 2)]
        );

    public static BuildingLook Hotel =>
        field ??= new(
            "ParisHotel",
            "key_venue_paris_hotel",
            Icons.Bed,
            ParisHotelModels.GuestHouse,
            ParisHotelModels.Hotel,
            ParisHotelModels.Palace
        )
        {
            Carpet = ParisKit.Wine,
            Court = ParisCourts.Marble,
        };
}
