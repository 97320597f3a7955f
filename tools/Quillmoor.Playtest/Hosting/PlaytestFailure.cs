namespace Quillmoor.Playtest;

/// <summary>The game threw, or never did what was waited for.</summary>
public sealed class PlaytestFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Plays a run for a command: prints the failure that ends it, if one does, and returns 0 or 1.</summary>
    internal static int Count(Action run)
    {
        try
        {
            run();
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.InnerException is null ? failure.Message : failure);
            return 1;
        }
    }
}
