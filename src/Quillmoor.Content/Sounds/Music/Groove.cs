namespace Quillmoor.Content;

/// <summary>
/// What the band plays in every bar, one character to an eighth note. An x is a stroke; the bass plays the chord's
/// root (1), third (3) or fifth (5).
/// </summary>
public sealed record Groove(string Bass, string Strum, string Kick, string Block, string Shaker)
{
    public int StepsPerBar => Bass.Length;
}
