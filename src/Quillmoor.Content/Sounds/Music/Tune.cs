/*
 * Turns a written tune into a sound clip. Record works out the length and lets Synth.Clip call
 * Play, which goes through the verses bar by bar and puts melody, chords and percussion on the
 * synth. All of them count time in eighth-note steps from the start of the tune, and TimeOf alone
 * turns a step into seconds, so the parts swing together. A final chord follows the last bar.
 */
namespace Quillmoor.Content;

/// <summary>A piece for a little band: melody, strummed chords, bass and light percussion.</summary>
public sealed class Tune
{
    /// <summary>Well below the effects, which have to be heard over it.</summary>
    private const float Peak = 0.15f;
    /// <summary>
    /// Seconds added after the last step. They have to outlast the closing chord, which starts
    /// there and is played for 1.5.
    /// </summary>
    private const float RingOut = 2.5f;
    private const float StrumGap = 0.012f;

    private static readonly int lowestBass = Pitch.Of("E2");
    private static readonly int lowestChord = Pitch.Of("G3");

    /// <summary>Quarter notes to the minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>How late every second eighth note comes, as a share of its length.</summary>
    public float Swing { get; init; }

    public required Groove Groove { get; init; }

    public required Verse[] Verses { get; init; }

    /// <summary>
    /// Seconds to an eighth note, half of the 60 / Tempo that a quarter takes: 0.25 at a tempo of
    /// 120.
    /// </summary>
    private float StepLength => 30 / Tempo;

    public SoundClip Record() =>
        Synth.Clip(TimeOf(Verses.Sum(verse => verse.Strain.Steps.Length)) + RingOut, Peak, Play);

    private static int[] Triad(string chord)
    {
        int root = Pitch.Semitone(chord);
        // Root, third and fifth in semitones. A name that ends in m gets the minor third of 3, and
        // any other the major third of 4, so a chord such as Am7 would come out major.
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    /// <summary>
    /// Only odd steps are delayed. With a swing of 0.2 and a tempo of 120, step 3 comes at 3.2 *
    /// 0.25 = 0.8 seconds instead of 0.75, and step 4 stays at 1.
    /// </summary>
    private float TimeOf(int step) => (step + step % 2 * Swing) * StepLength;

    private void Play(Synth synth)
    {
        int step = 0;
        foreach (Verse verse in Verses)
        {
            // Melody and chords are written apart, and step advances by the bars alone. A melody
            // of another length would run into the next verse or leave a hole, so it is refused: 4
            // bars of 8 steps need 32.
            if (verse.Strain.Steps.Length != verse.Strain.Bars.Length * Groove.StepsPerBar)
                throw new FormatException($"The melody does not fill the bars of \"{verse.Strain.Chords}\".");

            PlayMelody(synth, verse, step);
            foreach (string chord in verse.Strain.Bars)
            {
                PlayChord(synth, Triad(chord), step, verse.IsFull);
                PlayPercussion(synth, step, verse.IsFull);
                step += Groove.StepsPerBar;
            }
        }

        // The tune ends on the chord of its very last bar, on the step after it. There has to be
        // at least one verse, or the index fails.
        int[] home = Triad(Verses[^1].Strain.Bars[^1]);
        Strum(synth, home, TimeOf(step), length: 1.5f, level: 0.4f);
        synth.Note(Instrument.Bass, Pitch.Above(lowestBass, home[0]), TimeOf(step), 1.5f, 0.7f).Room(0.11f);
    }

    private void PlayMelody(Synth synth, Verse verse, int firstStep)
    {
        string[] steps = verse.Strain.Steps;
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
                continue;
            // Each dash directly after a note makes it one step longer. A note with two dashes is
            // held for 3 and sounds for 2.7 steps, which leaves a short gap before the next. A
            // dash after a rest stays silent.
            int held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            float accent = i % 2 == 0 ? 0.85f : 0.7f;
            synth.Note(verse.Lead, steps[i], TimeOf(firstStep + i), (held - 0.3f) * StepLength, accent);
        }
    }

    private void PlayChord(Synth synth, int[] triad, int firstStep, bool withStrings)
    {
        for (int i = 0; i < Groove.StepsPerBar; i++)
        {
            float at = TimeOf(firstStep + i);
            // The place of the character in "135" is also the place of the note in the triad: 0, 1
            // or 2. Any other character gives -1, and the bass rests.
            if ("135".IndexOf(Groove.Bass[i]) is >= 0 and var voice)
                synth.Note(Instrument.Bass, Pitch.Above(lowestBass, triad[voice]), at, 1.3f * StepLength, 0.6f);
            if (Groove.Strum[i] == 'x')
                Strum(synth, triad, at, 0.6f * StepLength, level: 0.19f);
        }

        // The strings play once a bar and hold the chord for all of it, in full verses only.
        foreach (int note in withStrings ? triad : [])
            synth.Note(
                Instrument.Strings,
                Pitch.Above(lowestChord, note),
                TimeOf(firstStep),
                Groove.StepsPerBar * StepLength,
                0.08f
            );
    }

    private static void Strum(Synth synth, int[] triad, float at, float length, float level)
    {
        // The notes start one after another, 0.012 seconds apart, like a thumb drawn over the
        // strings.
        for (int i = 0; i < triad.Length; i++)
            synth.Note(Instrument.Ukulele, Pitch.Above(lowestChord, triad[i]), at + i * StrumGap, length, level);
    }

    /// <summary>
    /// The shaker plays in every verse, the kick and the block only in full ones. The bass line
    /// sets the number of steps, so a shorter pattern fails on its index and the excess of a longer
    /// one is not played.
    /// </summary>
    private void PlayPercussion(Synth synth, int firstStep, bool withDrums)
    {
        for (int i = 0; i < Groove.StepsPerBar; i++)
        {
            float at = TimeOf(firstStep + i);
            // The shaker is louder on odd steps, between the beats, where the melody is softer.
            if (Groove.Shaker[i] == 'x')
                synth.Noise(6000, 6800, 0.07f, at, level: i % 2 == 0 ? 0.05f : 0.08f, attack: 0.012f);
            if (withDrums && Groove.Kick[i] == 'x')
                synth.Glide(120, 48, 0.14f, at, level: 0.5f);
            if (withDrums && Groove.Block[i] == 'x')
                synth.Note(Instrument.Woodblock, "C6", at, level: 0.2f).Noise(2200, 1600, 0.06f, at, level: 0.18f);
        }
    }
}
