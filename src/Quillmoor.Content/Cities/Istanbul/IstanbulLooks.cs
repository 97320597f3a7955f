/*
 * Describes how each museum and lodging looks: its name key, its picture, its models and its
 * carpet. Each look is built when it is first read and kept from then on, so all readers share one
 * object. The pictures take their models through functions, which puts off fetching the model
 * until the picture needs it.
 */
namespace Quillmoor.Content;

/// <summary>The museums and the lodgings of the third city.</summary>
public static class IstanbulLooks
{
    /// <summary>
    /// The models run from the smallest to the full palace. There is one more of them than there
    /// are upgrade prices where the palace is placed, so a new model needs a new price there.
    /// </summary>
    public static BuildingLook Palace =>
        field ??= new(
            "TiledPalace",
            "key_istanbul_palace_name",
            new Sprite(() => PalaceModels.Heart),
            PalaceModels.Pavilion,
            PalaceModels.Court,
            PalaceModels.Palace
        )
        {
            Carpet = Glazes.Oxblood,
        };

    /// <summary>
    /// A single model is enough, since the tower is placed without upgrades; the picture uses a
    /// separate model of the tower alone.
    /// </summary>
    public static BuildingLook Tower =>
        field ??= new(
            "StoneTower",
            "key_istanbul_tower_name",
            new Sprite(() => StoneTowerModel.Alone),
            StoneTowerModel.Tower
        )
        {
            Carpet = Glazes.Cobalt,
        };

    /// <summary>
    /// The picture shows the tram, not the loop of track that is the building's model, and sets its
    /// own viewing angle for it.
    /// </summary>
    public static BuildingLook TramRide =>
        field ??= new(
            "RedTram",
            "key_istanbul_tram_name",
            new Sprite(() => TramModels.Tram) { View = new(18, 235, 0) },
            TramModels.Loop
        )
        {
            Carpet = Palette.Red,
        };

    /// <summary>
    /// The circuit's look is copied with another sound, and the copy is what is kept.
    /// </summary>
    public static RideLook Tram => field ??= RideLook.Circuit(TramModels.Tram) with { Sound = Sounds.Success };

    public static BuildingLook Mansion =>
        field ??= new(
            "WatersideMansion",
            "key_istanbul_mansion_name",
            new Sprite(() => MansionModels.House),
            MansionModels.Boathouse,
            MansionModels.House,
            MansionModels.Mansion
        )
        {
            Carpet = Glazes.Turquoise,
        };

    /// <summary>
    /// Its three models match the two upgrade prices given where it is placed, as with the mansion.
    /// </summary>
    public static BuildingLook Caravanserai =>
        field ??= new(
            "Caravanserai",
            "key_istanbul_caravanserai_name",
            new Sprite(() => CaravanseraiModels.Inn),
            CaravanseraiModels.Yard,
            CaravanseraiModels.Inn,
            CaravanseraiModels.GreatInn
        )
        {
            Carpet = Palette.Orange,
        };
}
