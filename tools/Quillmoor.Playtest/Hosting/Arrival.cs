namespace Quillmoor.Playtest;

/// <summary>The saves of a player who has just come to a city without a coin, so that it can be tried by itself.</summary>
public static class Arrival
{
    /// <summary>Past the end of any city's chain.</summary>
    private const int FinishedPhase = 32;

    /// <summary>Call it from <see cref="PlaythroughOptions.Prepare"/>.</summary>
    public static void Store(int city)
    {
        Prefs.SetInt("CurrentLevel", city);
        Prefs.SetInt("TotalLevels", city);
        if (city == TutorialController.FirstCity)
            return;

        for (int earlier = TutorialController.FirstCity; earlier < city; earlier++)
            Prefs.SetInt(TutorialController.PhaseKey(earlier), FinishedPhase);
        Prefs.SetInt(GameManager.TutorialFinishedKey, 1);
        Prefs.SetInt("EnergySantralStarted", 1);
        Prefs.SetInt(nameof(UpgradeType.PlayerSpeed), 2);
        Prefs.SetInt(nameof(UpgradeType.PlayerStack), 2);
        foreach (string seen in (string[])["MapUnlocked", "NewUnlocked", "WorkerSleepTutorial", "MiniGameTutorial"])
            Prefs.SetString(seen, "true");
    }
}
