namespace Quillmoor.Engine;

/// <summary>Keeps a second copy of the game off the same saves. The system lets go of it when the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "game.lock";
    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? held;

    private FolderLock(FileStream? held) => this.held = held;

    /// <summary>Null when another copy holds the folder. A folder that cannot be written needs no guarding.</summary>
    public static FolderLock? TryTake(DiskFolder folder)
    {
        try
        {
            Directory.CreateDirectory(folder.Location);
            return new(File.Open(folder.PathOf(FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (DiskFolder.IsFileError(exception))
        {
            return exception.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows ? null : new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
