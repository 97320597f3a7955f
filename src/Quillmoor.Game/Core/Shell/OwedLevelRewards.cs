namespace Quillmoor.Game;

/// <summary>
/// What the levels reached still owe the player: the level-up window's reward and the banner's. Both are stored as the
/// level is reached and taken off in the frame that pays them, beside the wallet, so that a quit, a kill or a new
/// city loses none of them and none is paid twice.
/// </summary>
public static class OwedLevelRewards
{
    private const string WindowsKey = "LevelRewardsOwed";
    private const string BannersKey = "LevelBannersOwed";

    public static int Windows => Prefs.GetInt(WindowsKey);

    public static int Banners => Prefs.GetInt(BannersKey);

    public static void LevelReached()
    {
        Prefs.SetInt(WindowsKey, Windows + 1);
        Prefs.SetInt(BannersKey, Banners + 1);
        Prefs.Flush();
    }

    public static void WindowPaid() => Paid(WindowsKey);

    public static void BannerPaid() => Paid(BannersKey);

    /// <summary>No more can be owed than the levels behind the player, whatever a damaged store says.</summary>
    public static void Bound(int levelsReached)
    {
        foreach (string key in (string[])[WindowsKey, BannersKey])
        {
            int owed = Prefs.GetInt(key),
                bounded = Math.Clamp(owed, 0, Math.Max(levelsReached, 0));
            if (owed != bounded) // A store that owes nothing is not given the key.
                Prefs.SetInt(key, bounded);
        }
    }

    private static void Paid(string key)
    {
        Prefs.SetInt(key, Math.Max(Prefs.GetInt(key) - 1, 0));
        Prefs.Flush();
    }
}
