namespace Quillmoor.Content;

/// <summary>The screens that give the player something for playing and for coming back.</summary>
internal static class PrizeScreens
{
    public static void Install(CityBuilder city)
    {
        PrizeFlash flash = city.Hud.Top.Add(new PrizeFlash());
        WheelScreen.Install(city, flash);
        QuestScreen.Install(city, flash);
        CalendarScreen.Install(city, flash);
        OfflineScreen.Install(city);
    }
}
