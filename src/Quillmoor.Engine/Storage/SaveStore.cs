using System.Collections.Concurrent;

namespace Quillmoor.Engine;

/// <summary>
/// All that a world saves. Reads and writes meet in memory; a few times a second whatever changed goes to the folder
/// on another thread, so a frame never waits for the disk and a kill costs less than a second of play.
/// </summary>
public sealed class SaveStore(ISaveFolder folder)
{
    private const double CommitInterval = 0.4;

    private readonly Dictionary<string, SaveSlot> slots = [];
    private readonly ConcurrentQueue<SaveProblem> problems = new();
    private readonly ConcurrentQueue<string> failures = new();
    private SaveSlot[] opened = [];
    private PreferenceStore? preferences;
    private double nextCommit;
    private bool hasFailedToWrite;
    private bool isFailing;
    private Exception? writerFault;

    /// <summary>The commit that was last sent on its way. It never faults: what it meets is reported by the next commit.</summary>
    public Task Writing { get; private set; } = Task.CompletedTask;

    internal PreferenceStore Preferences => preferences ??= new PreferenceStore(this);

    public string PathOf(string name) => folder.PathOf(name);

    public bool TryTakeProblem(out SaveProblem problem) => problems.TryDequeue(out problem);

    /// <summary>Writes everything now and waits for it, as an orderly exit does.</summary>
    public void WriteAll()
    {
        Writing.Wait();
        preferences?.Commit();
        WriteChanges();
        Report();
    }

    internal void CommitSoon() => nextCommit = 0;

    internal void Commit(double now)
    {
        if (now < nextCommit || !Writing.IsCompleted)
            return;

        Report();
        nextCommit = now + CommitInterval;
        preferences?.Commit();
        if (Array.Exists(opened, static slot => slot.IsUnwritten))
            Writing = Task.Run(WriteChangesAside);
    }

    /// <summary>The folder is only asked the first time.</summary>
    internal SaveSlot Open(string name, Func<byte[], bool> isReadable)
    {
        if (slots.TryGetValue(name, out SaveSlot? slot))
            return slot;

        slot = slots[name] = new SaveSlot(folder, name);
        if (slot.Open(isReadable) is { } problem)
            problems.Enqueue(problem);

        // A new array, since the writer may be walking the old one.
        opened = [.. opened, slot];
        return slot;
    }

    /// <summary>
    /// Logs, on the game thread, the first failed write of each spell of them and whatever fault stopped the writer,
    /// however many writes have gone well since.
    /// </summary>
    private void Report()
    {
        while (failures.TryDequeue(out string? failure))
            Log.Error(failure);
        if (Interlocked.Exchange(ref writerFault, null) is { } fault)
            Log.Fault(fault, "the save writer");
    }

    private void WriteChangesAside()
    {
        try
        {
            WriteChanges();
        }
        catch (Exception exception)
        {
            Interlocked.CompareExchange(ref writerFault, exception, null);
        }
    }

    private void WriteChanges()
    {
        bool hasFailed = false;
        foreach (SaveSlot slot in opened)
        {
            try
            {
                if (slot.IsUnwritten)
                    slot.WriteOut();
            }
            catch (Exception exception) when (DiskFolder.IsFileError(exception))
            {
                // The slot stays unwritten, so the next commit tries again.
                if (!hasFailedToWrite)
                    problems.Enqueue(SaveProblem.CannotWrite);
                if (!isFailing && !hasFailed)
                    failures.Enqueue($"{slot.Name} could not be written, and will be tried again: {exception.Message}");
                hasFailedToWrite = hasFailed = true;
            }
        }
        isFailing = hasFailed;
    }
}
