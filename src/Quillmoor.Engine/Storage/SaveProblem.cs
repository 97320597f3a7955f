namespace Quillmoor.Engine;

/// <summary>Something about the saves that the player should be told.</summary>
public enum SaveProblem
{
    /// <summary>A file was unreadable, and its last good copy took its place.</summary>
    Restored,

    /// <summary>A file was unreadable and had no good copy, so what it held starts afresh.</summary>
    Lost,

    CannotWrite,
}
