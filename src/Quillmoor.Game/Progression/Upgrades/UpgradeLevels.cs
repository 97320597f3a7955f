namespace Quillmoor.Game;

/// <summary>How many levels of each upgrade have been bought, in whichever city.</summary>
public static class UpgradeLevels
{
    /// <summary>More than any upgrade sells. A damaged save must not make anybody faster than a frame can follow.</summary>
    private const int Highest = 10;

    public static int Of(UpgradeType type, int fallback = 0) =>
        Math.Clamp(Prefs.GetInt(type.ToString(), fallback), 0, Highest);
}
