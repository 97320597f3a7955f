namespace Quillmoor.Content;

/// <summary>What every city carries, whatever its plan: the managers, the player and the screens.</summary>
internal static class CityFittings
{
    public static void Install(CityBuilder city)
    {
        // A run that skips the splash still needs what the splash would have brought.
        if (!GameWide.IsPresent)
            city.Root.Add(GameWide.Managers());

        city.Manager(new GameManager { allItems = Items.All });
        city.Player = city.AddPlayer();
        HudFittings.Install(city);
        city.AddSettings();
        city.InstallRoad();
        city.Staff = new StaffScreens(city);
        PrizeScreens.Install(city);
        city.InstallBuildings();
        city.Rewards = new OfferFittings(city);
    }
}
