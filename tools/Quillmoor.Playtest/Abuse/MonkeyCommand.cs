namespace Quillmoor.Playtest;

internal static class MonkeyCommand
{
    public const string Usage = "[--seed N] [--minutes M] [--from CITY] [--until CITY:PHASE] [--fps N]";

    public static int Run(Arguments arguments)
    {
        var options = new PlaythroughOptions { Seed = arguments.Number("seed", 1), Fps = arguments.Number("fps", 30) };
        if (arguments.Has("from"))
            options = options with { Prepare = () => Arrival.Store(arguments.Number("from", 1)) };

        var ordeal = new Ordeal(Console.Out);
        Playthrough? played = null;
        int errors = PlaytestFailure.Count(
            () => played = Playthrough.Boot(options),
            game => ordeal.Run(game, arguments.Number("minutes", 60), arguments.Stage("until"))
        );
        ordeal.Tally.Print(Console.Out);
        Console.WriteLine(
            FormattableString.Invariant(
                $"minutes={ordeal.Minutes:0.0} expected_warnings={played?.ExpectedWarnings ?? 0} staged_lines={played?.StagedLines ?? 0} errors={errors}"
            )
        );
        return errors == 0 ? 0 : 1;
    }
}
