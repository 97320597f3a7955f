namespace Quillmoor.Content;

/// <summary>Something that a prefab has placed in a city, and that a pad or a phase can keep hidden until its time.</summary>
public class Venue
{
    public required Node Root { get; init; }

    /// <summary>What a pad that opens it shows.</summary>
    public Sprite? Picture { get; init; }
}
