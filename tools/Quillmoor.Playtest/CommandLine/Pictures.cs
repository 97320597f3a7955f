namespace Quillmoor.Playtest;

/// <summary>
/// Where tour and bench write their pictures. The place is checked as the command line is read, so that a run never
/// plays for nothing; a picture that still cannot be written is told of in one line.
/// </summary>
internal static class Pictures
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

    /// <exception cref="PictureNotWrittenException">With a message of one line.</exception>
    public static void Save(Renderer renderer, string path, CameraView view, Vector2 size, bool showsHud)
    {
        try
        {
            renderer.SavePng(path, view, size, showsHud);
        }
        catch (Exception exception) when (DiskFolder.IsFileError(exception))
        {
            throw new PictureNotWrittenException($"The picture {path} could not be written.", exception);
        }
    }

    private static void Checked(string option, string path, Action check)
    {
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

/// <summary>
/// A picture could not be written after all. The renderer cannot tell why: the message says which, in one line.
/// </summary>
internal sealed class PictureNotWrittenException(string message, Exception cause) : Exception(message, cause);
