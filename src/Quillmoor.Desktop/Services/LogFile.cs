using System.Globalization;
using System.Text;

namespace Quillmoor.Desktop;

/// <summary>
/// Dated lines in a file, written off the game thread. A full file becomes <c>NAME.old</c> and a new one is begun.
/// </summary>
public sealed class LogFile(ISaveFolder folder, string name, TimeProvider clock)
{
    public const int MaxBytes = 64 * 1024;

    private readonly Lock gate = new();
    private Task writing = Task.CompletedTask;

    public void Add(string text)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():u} {text}\n");
        lock (gate)
            writing = writing.ContinueWith(_ => Append(line), TaskScheduler.Default);
    }

    /// <summary>Waits until every line so far is written.</summary>
    public void Flush() => writing.Wait();

    private void Append(string line)
    {
        try
        {
            if (folder.Append(name, Encoding.UTF8.GetBytes(line)) < MaxBytes)
                return;
            folder.Write(name + ".old", folder.Read(name));
            folder.Write(name, []);
        }
        catch (Exception exception) when (DiskFolder.IsFileError(exception))
        {
            // The line is dropped. The save store is the one to tell the player about the folder.
        }
    }
}
