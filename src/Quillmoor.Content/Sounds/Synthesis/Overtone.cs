namespace Quillmoor.Content;

/// <summary>One sine wave of an instrument's voice.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="HalfLife">The seconds in which it falls to half its level.</param>
public readonly record struct Overtone(float Ratio, float Level, float HalfLife);
