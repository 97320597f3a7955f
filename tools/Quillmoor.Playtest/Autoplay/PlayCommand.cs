namespace Quillmoor.Playtest;

/// <summary>Plays from a fresh install, and prints how long each phase took.</summary>
internal static class PlayCommand
{
    public const string Usage =
        "[--seed N] [--from CITY] [--until CITY:PHASE] [--fps N] [--restart-each-phase] [--data DIR] [--errands]";

    public static Func<int> Read(Arguments arguments)
    {
        PlaythroughOptions options = arguments.Playthrough(fps: 60);
        var campaign = new Campaign(Console.Out)
        {
            Until = arguments.Goal("until"),
            RestartsEachPhase = arguments.Has("restart-each-phase"),
            PrintsErrands = arguments.Has("errands"),
        };
        if (arguments.Text("data") is { } folder)
        {
            // The saves there would be played in place of the arrival, or mixed with it.
            if (arguments.Has("from") && Places.HoldsAnything(folder))
                throw new UsageException(
                    $"--data {folder} holds files already, and --from starts afresh: name an empty folder, or leave out --from to go on from its saves."
                );
            Places.Folder("data", folder); // Last, so that a line refused for another reason makes no folder.
            options = options with { Folder = new DiskFolder(folder), Clock = new(DateTimeOffset.UtcNow) };
        }
        return () => Play(options, campaign);
    }

    private static int Play(PlaythroughOptions options, Campaign campaign)
    {
        Playthrough? played = null;
        int errors = PlaytestFailure.Count(() => played = Playthrough.Boot(options), campaign.Play);
        Console.WriteLine($"{campaign.Summary} expected_warnings={played?.ExpectedWarnings ?? 0} errors={errors}");
        return errors == 0 ? 0 : 1;
    }
}
