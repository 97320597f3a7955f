namespace Quillmoor.Playtest;

/// <summary>
/// Writes the pictures of tour and bench, where <see cref="Places"/> checked as the command line was read that they
/// can go. A picture that still cannot be written is told of in one line.
/// </summary>
internal static class Pictures
{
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
}

/// <summary>
/// A picture could not be written after all. The renderer cannot tell why: the message says which, in one line.
/// </summary>
internal sealed class PictureNotWrittenException(string message, Exception cause) : Exception(message, cause);
