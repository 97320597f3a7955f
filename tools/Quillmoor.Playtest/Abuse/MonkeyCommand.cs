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
        int errors = PlaytestFailure.Count(() =>
        {
            using var game = Playthrough.Boot(options);
            ordeal.Run(game, arguments.Number("minutes", 60), arguments.Stage("until"));
        });
        ordeal.Tally.Print(Console.Out);
        Console.WriteLine(FormattableString.Invariant($"minutes={ordeal.Minutes:0.0} errors={errors}"));
        return errors;
    }
}
