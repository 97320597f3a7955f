namespace Quillmoor.Playtest;

/// <summary>
/// The places that a command writes to: its pictures or its saves. Each is checked as the command line is read, so
/// that a run never plays for nothing, or fails for a place that it could never have written to.
/// </summary>
internal static class Places
{
    /// <summary>Makes the folder if it is not there, and checks that a file can be written in it.</summary>
    public static void Folder(string option, string path) =>
        Checked(
            option,
            path,
            () =>
            {
                Directory.CreateDirectory(path);
                Probe(Path.Combine(path, $".{Guid.NewGuid():N}.probe"));
            }
        );

    /// <summary>
    /// Whether the path is a folder with anything in it. One that cannot be looked into is left to be refused as a place
    /// that cannot be written.
    /// </summary>
    public static bool HoldsAnything(string path)
    {
        try
        {
            return Directory.Exists(path) && Directory.EnumerateFileSystemEntries(path).Any();
        }
        catch (Exception exception) when (DiskFolder.IsFileError(exception))
        {
            return false;
        }
    }

    /// <summary>Checks that the file can be written. One that is there already is left as it is.</summary>
    public static void File(string option, string path) =>
        Checked(
            option,
            path,
            () =>
            {
                if (System.IO.File.Exists(path))
                    System.IO.File.Open(path, FileMode.Open, FileAccess.Write).Dispose();
                else
                    Probe(path);
            }
        );

    private static void Checked(string option, string path, Action check)
    {
        if (path.Length == 0)
            throw new UsageException($"--{option} needs a path, not an empty one.");
        try
        {
            check();
        }
        catch (Exception exception) when (DiskFolder.IsFileError(exception))
        {
            throw new UsageException($"--{option} {path} cannot be written: {OneLine(exception)}");
        }
    }

    /// <summary>Creates the file and takes it away again.</summary>
    private static void Probe(string path) =>
        new FileStream(
            path,
            FileMode.CreateNew,
            FileAccess.Write,
            FileShare.None,
            1,
            FileOptions.DeleteOnClose
        ).Dispose();

    private static string OneLine(Exception exception) => exception.Message.ReplaceLineEndings(" ");
}
