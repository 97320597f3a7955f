namespace Quillmoor.Content;

/// <summary>Puts together the HUD that is on screen all through the game.</summary>
internal static class HudFittings
{
    public static void Install(CityBuilder city)
    {
        Shell.Install(city);
        StickLook.Install(city);
        Node star = LevelBar.Install(city);
        Wallet.Install(city, star);
        QuestBanner.Install(city);
        GuideMarks.Install(city);
        WardrobeScreen.Install(city);
        ChecklistScreen.Install(city);
        InventoryScreen.Install(city);
    }
}
