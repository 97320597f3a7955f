/*
 * Keeps save files in memory as byte arrays, in a concurrent dictionary because reads and writes
 * come from different threads. Append goes through Write, so both obey the same read-only check,
 * and Rename makes that check itself. A refusal is an IOException, which DiskFolder.IsFileError
 * counts as a file error.
 */
using System.Collections.Concurrent;

namespace Quillmoor.Engine;

/// <summary>A save folder for runs that should leave nothing behind. Hand it to a second world to restart.</summary>
public sealed class MemoryFolder : ISaveFolder
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();

    public bool IsReadOnly { get; set; }

    public IEnumerable<string> Names => files.Keys;

    public string PathOf(string name) => name;

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[] Read(string name) => files[name];

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        ThrowIfReadOnly();
        files[name] = content.ToArray();
    }

    public long Append(string name, ReadOnlySpan<byte> content)
    {
        // A missing file counts as empty: appending 3 bytes to nothing gives a length of 3.
        Write(name, [.. files.GetValueOrDefault(name, []), .. content]);
        return files[name].Length;
    }

    public void Rename(string name, string newName)
    {
        ThrowIfReadOnly();
        // The new name is claimed before the old one is dropped, so a taken name leaves both
        // entries as they were.
        if (!files.TryAdd(newName, files[name]))
            throw new IOException($"{newName} exists already.");
        files.TryRemove(name, out _);
    }

    private void ThrowIfReadOnly()
    {
        if (IsReadOnly)
            throw new IOException("The folder is read-only.");
    }
}
