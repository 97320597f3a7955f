namespace Quillmoor.Content;

/// <summary>A few bars of a tune, with one chord to a bar.</summary>
/// <param name="Melody">Eighth notes by name. A dash holds the note before it, and a dot is a rest.</param>
public sealed record Strain(string Chords, string Melody)
{
    public string[] Bars { get; } = Chords.Split(' ');

    public string[] Steps { get; } = Melody.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
