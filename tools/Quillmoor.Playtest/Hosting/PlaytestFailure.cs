namespace Quillmoor.Playtest;

/// <summary>The game faulted, logged what it should not have, or never did what was waited for.</summary>
public sealed class PlaytestFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>How many faults the message tells of.</summary>
    public int Errors { get; init; } = 1;

    /// <summary>Told of each game that a command starts, before it plays, so that a run can be watched from outside.</summary>
    internal static event Action<Playthrough>? Started;

    /// <summary>
    /// Plays a run for a command, and closes the game after it. Prints each failure that it meets, the one that ends
    /// the run and any that closing brings, and returns how many faults they tell of.
    /// </summary>
    internal static int Count(Func<Playthrough> start, Action<Playthrough> run)
    {
        Playthrough? game = null;
        int errors = Attempt(() =>
        {
            game = start();
            Started?.Invoke(game);
            run(game);
        });
        if (game is not null)
            errors += Attempt(game.Dispose);
        return errors;
    }

    private static int Attempt(Action action)
    {
        try
        {
            action();
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.InnerException is null ? failure.Message : failure);
            return failure.Errors;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }
    }
}
