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
        city.Hud.Status.Add(EnergyBar());
    }

    private static Widget EnergyBar()
    {
        var bar = new ProgressBar(Palette.Sunflower, height: 44) { Margin = new Edges(Left: 44) };
        return new Widget("Energy")
        {
            Anchor = Anchor.Left,
            Size = new(270, 64),
            Children = [bar, new Icon(Icons.Bolt, 84) { Anchor = Anchor.Left }],
            Components = [new EnergyUIController { slider = bar, energyTimeText = bar.Label }],
        };
    }
}
