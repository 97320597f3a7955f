namespace Quillmoor.Playtest;

/// <summary>A fault that a run brings about on purpose. Its lines are excused only while it is staged.</summary>
public enum Staged
{
    /// <summary>The process dies: the folder stops taking writes while the game closes, then comes back.</summary>
    Kill,

    /// <summary>The save folder takes no writes.</summary>
    UnwritableFolder,

    /// <summary>Save files that cannot be read, or that name what the game no longer has.</summary>
    DamagedSaves,

    /// <summary>A remote-config.json that cannot be read.</summary>
    DamagedRemoteConfig,

    /// <summary>A button that leads to something other than a web page.</summary>
    BrokenLink,
}

/// <summary>
/// The one list of warnings and errors that a playthrough lets pass, each with the reason, and with the setting or the
/// staged fault in which the game is right to log it. Any other warning or error that the game logs fails the run.
/// </summary>
public static class ExpectedLines
{
    private const string FailedFetch = "[RemoteConfig] Fetch başarısız: Failure";
    private const string FailedWrite = " could not be written, and will be tried again: ";

    private static readonly Expected[] All =
    [
        new(
            LogLevel.Warning,
            FailedFetch,
            "Remote values come from the optional remote-config.json in the data folder. Without it, the fetch fails "
                + "and the defaults hold, as on a phone that is offline.",
            During: null,
            game => !game.Options.Folder.Exists(FileRemoteConfig.FileName)
        ),
        new(
            LogLevel.Error,
            FailedWrite + "The folder is read-only.",
            "A sudden kill shuts the folder while the game closes, so that nothing of the orderly exit reaches it.",
            During: Staged.Kill
        ),
        new(
            LogLevel.Error,
            FailedWrite,
            "Every write fails in a folder that takes none; the game plays on and tells the player.",
            During: Staged.UnwritableFolder
        ),
        new(
            LogLevel.Warning,
            " cannot be read and is kept aside.",
            "A damaged save is set aside, and the game carries on from its good copy or afresh.",
            During: Staged.DamagedSaves
        ),
        new(
            LogLevel.Error,
            "Error loading quest data: ",
            "The weekly quests say so when their file is damaged, and begin a new week.",
            During: Staged.DamagedSaves
        ),
        new(
            LogLevel.Warning,
            " not found in the game!",
            "An inventory that names an item that the catalogue no longer has drops it.",
            During: Staged.DamagedSaves
        ),
        new(
            LogLevel.Warning,
            $"{FileRemoteConfig.FileName} cannot be read: ",
            "A damaged remote-config.json is said to be so, and counts as a failed fetch.",
            During: Staged.DamagedRemoteConfig
        ),
        new(
            LogLevel.Warning,
            FailedFetch,
            "A damaged remote-config.json is a failed fetch, and the defaults hold.",
            During: Staged.DamagedRemoteConfig
        ),
        new(
            LogLevel.Error,
            " is no web link, and is not opened.",
            "The shell opens only http and https links, and says so of any other that a button hands it.",
            During: Staged.BrokenLink
        ),
    ];

    /// <summary>What makes the line expected at this moment of the run, if anything does.</summary>
    public static Expected? Excuse(Playthrough game, LogLevel level, string line) =>
        Array.Find(
            All,
            expected =>
                expected.Level == level
                && line.Contains(expected.Text, StringComparison.Ordinal)
                && (expected.During is not { } fault || game.IsStaging(fault))
                && (expected.Holds?.Invoke(game) ?? true)
        );

    /// <param name="During">The staged fault that brings the line about, which excuses it only while it lasts.</param>
    /// <param name="Holds">The setting in which the line is expected.</param>
    public sealed record Expected(
        LogLevel Level,
        string Text,
        string Reason,
        Staged? During,
        Func<Playthrough, bool>? Holds = null
    );
}
