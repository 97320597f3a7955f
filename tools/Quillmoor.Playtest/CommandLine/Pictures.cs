namespace Quillmoor.Playtest;

/// <summary>Draws a view into a PNG file, as <see cref="Renderer.SavePng"/> does.</summary>
public delegate void PictureWriter(string path, CameraView view, Vector2 size, bool showsHud);

/// <summary>
/// Writes the pictures of tour and bench, where <see cref="Places"/> checked as the command line was read that they
/// can go. A picture that still cannot be written is told of in one line, and so is one that the writer said nothing
/// of but did not write.
/// </summary>
internal static class Pictures
{
    /// <exception cref="PictureNotWrittenException">With a message of one line.</exception>
    public static void Save(PictureWriter write, string path, CameraView view, Vector2 size, bool showsHud)
    {
        try
        {
            File.Delete(path); // So that a picture left from an earlier run cannot pass for this one.
            write(path, view, size, showsHud);
        }
        catch (Exception exception) when (DiskFolder.IsFileError(exception))
        {
            throw new PictureNotWrittenException($"The picture {path} could not be written.", exception);
        }
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            throw new PictureNotWrittenException($"The picture {path} was not written.");
    }
}

/// <summary>
/// A picture could not be written after all. The renderer cannot tell why: the message says which, in one line.
/// </summary>
internal sealed class PictureNotWrittenException(string message, Exception? cause = null) : Exception(message, cause);
