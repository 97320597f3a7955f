/*
 * Listens to the static Log from construction until Dispose, so it must be disposed to let go of
 * it. Lines are queued for the file, while faults go to standard error, where a repeat of the same
 * place and message is skipped.
 */
namespace Quillmoor.Desktop;

/// <summary>Keeps the game's log lines in the data folder, and prints each distinct fault once.</summary>
internal sealed class Journal : IDisposable
{
    private readonly LogFile file;
    private readonly HashSet<string> printedFaults = [];

    public Journal(ISaveFolder folder)
    {
        file = new LogFile(folder, "game.log", TimeProvider.System);
        Log.Written += Write;
        Log.Faulted += Print;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Log.Faulted -= Print;
        file.Flush();
    }

    private void Write(LogLevel level, string line) => file.Add($"{level}: {line}");

    private void Print(Exception exception, string place)
    {
        if (printedFaults.Add(place + exception.Message))
            Console.Error.WriteLine($"Fault in {place}: {exception}");
    }
}
