namespace Quillmoor.Playtest;

/// <summary>Plays from a fresh install, and prints how long each phase took.</summary>
internal static class PlayCommand
{
    public const string Usage =
        "[--seed N] [--from CITY] [--until CITY:PHASE] [--fps N] [--restart-each-phase] [--data DIR] [--errands]";

    public static int Run(Arguments arguments)
    {
        var options = new PlaythroughOptions { Seed = arguments.Number("seed", 1), Fps = arguments.Number("fps", 60) };
        if (arguments.Text("data") is { } folder)
            options = options with { Folder = new DiskFolder(folder), Clock = new(DateTimeOffset.UtcNow) };

        if (arguments.Has("from"))
            options = options with { Prepare = () => Arrival.Store(arguments.Number("from", 1)) };

        var campaign = new Campaign(Console.Out)
        {
            Until = arguments.Text("until") is { } text ? ParseStage(text) : null,
            RestartsEachPhase = arguments.Has("restart-each-phase"),
            PrintsErrands = arguments.Has("errands"),
        };

        int errors = 0;
        try
        {
            using var game = Playthrough.Boot(options);
            campaign.Play(game);
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.InnerException is null ? failure.Message : failure);
            errors++;
        }
        Console.WriteLine($"{campaign.Summary} errors={errors}");
        return errors;
    }

    private static Stage ParseStage(string text) =>
        text.Split(':') is [var city, var phase]
        && int.TryParse(city, out int number)
        && int.TryParse(phase, out int step)
            ? new Stage(number, step)
            : throw new UsageException("--until takes a city and a phase, such as 1:10.");
}
