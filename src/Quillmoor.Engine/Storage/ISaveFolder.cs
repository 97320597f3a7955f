namespace Quillmoor.Engine;

/// <summary>A flat folder of files. It is read on the game thread and written on another.</summary>
public interface ISaveFolder
{
    /// <summary>Where the player would look for a file.</summary>
    string PathOf(string name);

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Replaces the whole file at once: whenever the game dies, the old or the new content is there.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <returns>The size of the file afterwards.</returns>
    long Append(string name, ReadOnlySpan<byte> content);

    /// <summary>Fails if the new name is taken.</summary>
    void Rename(string name, string newName);
}
