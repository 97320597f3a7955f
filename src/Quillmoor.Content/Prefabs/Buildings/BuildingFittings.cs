namespace Quillmoor.Content;

/// <summary>What museums, lodgings and power stations need of every city: their registries and their HUD pieces.</summary>
internal static class BuildingFittings
{
    /// <summary>The notice also answers the id before its own, so it takes one that is next to no phase.</summary>
    private const int CityFullId = -10;

    public static void InstallBuildings(this CityBuilder city)
    {
        city.Manager(new MechanicUpgradeManager());
        city.Manager(new MuseumManager());
        city.Manager(
            new LodgingManager
            {
                icon = Icons.Bed,
                fullTutorialID = CityFullId,
                fullTutorial = CityFullNotice.Install(city),
            }
        );

        StatusGauge energy = city.Hud.Status.Add(new StatusGauge("Energy", Icons.Bolt, Palette.Sunflower));
        energy.Attach(new EnergyUIController { slider = energy.Bar, energyTimeText = energy.Bar.Label });
    }
}
