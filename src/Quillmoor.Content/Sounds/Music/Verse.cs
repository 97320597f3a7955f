namespace Quillmoor.Content;

/// <summary>One pass through a strain, and who plays it.</summary>
/// <param name="IsFull">Whether the drums and the strings join in.</param>
public sealed record Verse(Strain Strain, Instrument Lead, bool IsFull = true);
