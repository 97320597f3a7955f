using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Engine;

/// <summary>A save folder on the disk. It is created by the first write.</summary>
public sealed class DiskFolder(string path) : ISaveFolder
{
    public string Location => path;

    /// <summary>Whether an exception is the disk's doing rather than a bug.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(path, name);

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(path);
        string draft = PathOf(name + ".tmp");
        using (SafeFileHandle file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, 0);

            // Without this a power cut can leave the rename on the disk but not the content.
            RandomAccess.FlushToDisk(file);
        }
        File.Move(draft, PathOf(name), overwrite: true);
    }

    public long Append(string name, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(path);
        File.AppendAllBytes(PathOf(name), content);
        return new FileInfo(PathOf(name)).Length;
    }

    // Directory.Move renames files as well, and a folder may be what sits in a save file's place.
    public void Rename(string name, string newName) => Directory.Move(PathOf(name), PathOf(newName));
}
