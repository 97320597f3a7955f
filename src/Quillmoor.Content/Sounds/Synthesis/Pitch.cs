namespace Quillmoor.Content;

/// <summary>Notes as numbers of semitones, with middle C at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Of(string name) => Semitone(name) + Octave * (name[^1] - '0' + 1);

    /// <summary>How far above C the note at the start of a note's or a chord's name lies.</summary>
    public static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0])
        + name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;
}
