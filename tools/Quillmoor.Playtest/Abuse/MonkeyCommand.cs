/*
 * Turns the command line into a run of the ordeal, with the arguments read before the returned
 * function is called, and reports through the tally, a summary line and the exit code.
 */
namespace Quillmoor.Playtest;

internal static class MonkeyCommand
{
    public const string Usage = "[--seed N] [--minutes M] [--from CITY] [--until CITY:PHASE] [--fps N]";

    public static Func<int> Read(Arguments arguments)
    {
        PlaythroughOptions options = arguments.Playthrough(fps: 30);
        (int minutes, Stage? until) = (arguments.Number("minutes", 60, least: 1), arguments.Goal("until"));
        return () => Romp(options, minutes, until);
    }

    private static int Romp(PlaythroughOptions options, int minutes, Stage? until)
    {
        var ordeal = new Ordeal(Console.Out);
        // Kept outside the boot call so that the summary can still read its counters after a
        // failure; it stays null, and they print as 0, when booting itself fails.
        Playthrough? played = null;
        int errors = PlaytestFailure.Count(
            () => played = Playthrough.Boot(options),
            game => ordeal.Run(game, minutes, until)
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
