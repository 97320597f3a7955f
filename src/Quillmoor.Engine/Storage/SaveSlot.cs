/*
 * Keeps the latest content of a save file in memory and brings the file and its good copy up to
 * it. Open fills the memory, Replace changes it and raises revision, and WriteOut snapshots it
 * under the lock, then does the slow disk work outside. The slot counts as unwritten while the two
 * revisions differ, so a write that throws leaves it due for another try.
 */
using System.Buffers;

namespace Quillmoor.Engine;

/// <summary>One save file: its latest content in memory, and the work that is left to bring the disk up to it.</summary>
internal sealed class SaveSlot(ISaveFolder folder, string name)
{
    private readonly Lock gate = new();
    private readonly ArrayBufferWriter<byte> latest = new();
    private readonly ArrayBufferWriter<byte> outgoing = new();
    private readonly List<string> unreadable = [];
    private readonly string goodCopy = name + ".good";
    private volatile int revision;
    private volatile int writtenRevision;

    public string Name => name;

    public bool IsUnwritten => revision != writtenRevision;

    public ReadOnlySpan<byte> Content => latest.WrittenSpan;

    /// <summary>Takes the content from the file, or failing that from its last good copy.</summary>
    public SaveProblem? Open(Func<byte[], bool> isReadable)
    {
        if (Read(name, isReadable) is { } content)
        {
            latest.Write(content);
            // A readable file without a good copy is marked unwritten, so that the next WriteOut
            // makes one.
            if (!folder.Exists(goodCopy))
                revision++;
            return null;
        }

        // Also reached when the main file is simply missing; a readable copy then still counts as
        // Restored.
        byte[]? copy = Read(goodCopy, isReadable);
        // Nothing found and nothing unreadable means a first start, not a loss.
        if (copy is null && unreadable.Count == 0)
            return null;

        latest.Write(copy);
        // Raised even when the content is empty, so that WriteOut still runs to move the
        // unreadable files aside.
        revision++;
        return copy is null ? SaveProblem.Lost : SaveProblem.Restored;
    }

    public void Replace(ReadOnlySpan<byte> content)
    {
        if (content.SequenceEqual(Content))
            return;

        lock (gate)
        {
            latest.ResetWrittenCount();
            latest.Write(content);
            revision++;
        }
    }

    /// <summary>Runs off the game thread. Nothing is written over an unreadable file until it is safely aside.</summary>
    public void WriteOut()
    {
        int taken;
        lock (gate)
        {
            // If revision 5 is taken and Replace makes it 6 during the write, writtenRevision ends
            // at 5 and the slot stays unwritten.
            taken = revision;
            outgoing.ResetWrittenCount();
            outgoing.Write(Content);
        }

        while (unreadable.Count > 0)
        {
            MoveAside(unreadable[0]);
            // Dropped from the list only after the move worked; a failed move throws before
            // anything is overwritten.
            unreadable.RemoveAt(0);
        }

        if (outgoing.WrittenCount > 0)
        {
            folder.Write(name, outgoing.WrittenSpan);
            // Written second, so a failure while writing the main file leaves the previous good
            // copy untouched.
            folder.Write(goodCopy, outgoing.WrittenSpan);
        }
        writtenRevision = taken;
    }

    private byte[]? Read(string file, Func<byte[], bool> isReadable)
    {
        if (!folder.Exists(file))
            return null;

        try
        {
            byte[] content = folder.Read(file);
            if (isReadable(content))
                return content;
        }
        catch (Exception exception) when (DiskFolder.IsFileError(exception))
        {
            Log.Warning(exception.Message);
        }

        // Refused content and a failed read both end here.
        Log.Warning($"{file} cannot be read and is kept aside.");
        unreadable.Add(file);
        return null;
    }

    private void MoveAside(string file)
    {
        string aside = $"{file}.bad";
        // Earlier damaged files are kept: the names tried are x.bad, x.2.bad, x.3.bad and so on.
        for (int number = 2; folder.Exists(aside); number++)
            aside = $"{file}.{number}.bad";
        if (folder.Exists(file))
            folder.Rename(file, aside);
    }
}
