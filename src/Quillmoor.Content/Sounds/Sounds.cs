/*
 * Holds the recipes of the sound effects, each a static property made once by Synth.Clip from a
 * length, a peak and a function that plays layers into a buffer. Layers add up, so notes, glides
 * and noise may overlap, and whatever runs past the end of the clip is cut off. Room echoes only
 * what was played before it, and so comes last. The sum is then scaled to the peak, so levels
 * within a recipe only balance its layers.
 */
using static Quillmoor.Content.Instrument;

namespace Quillmoor.Content;

/// <summary>Every sound effect. The more often one is heard, the shorter and softer it is.</summary>
public static class Sounds
{
    /// <summary>
    /// Peaks as shares of full scale. Doubling every level inside a recipe changes nothing; only
    /// these make a clip louder.
    /// </summary>
    private const float Soft = 0.22f;
    private const float Medium = 0.4f;
    private const float Loud = 0.6f;

    /// <summary>A till: the drawer, then its bell.</summary>
    public static SoundClip Cash { get; } =
        Synth.Clip(
            0.55f,
            Medium,
            s =>
                s.Noise(2500, 5000, 0.07f, level: 0.7f)
                    .Notes(Bell, "B5 E6", gap: 0.07f, at: 0.03f)
                    .Note(Coin, "B6", at: 0.1f, level: 0.4f)
        );

    /// <summary>Something was bought.</summary>
    public static SoundClip ItemDrop { get; } =
        Synth.Clip(
            0.6f,
            Loud,
            s => s.Glide(240, 110, 0.12f).Notes(Marimba, "G4 D5 G5 B5", gap: 0.055f, at: 0.03f).Room(0.1f)
        );

    /// <summary>
    /// The marimba run starts its last note at 0.225 s, and the bells and the bass land together at
    /// 0.32 s. Move those two as a pair.
    /// </summary>
    public static SoundClip NewArea { get; } =
        Synth.Clip(
            1.4f,
            Loud,
            s =>
                s.Noise(500, 4500, 0.35f, level: 0.5f, attack: 0.2f)
                    .Notes(Marimba, "C5 E5 G5 C6", gap: 0.075f)
                    .Notes(Bell, "G5 C6 E6 G6", gap: 0.015f, at: 0.32f, length: 0.6f, level: 0.55f)
                    .Note(Bass, "C3", at: 0.32f, length: 0.4f, level: 0.7f)
                    .Room(0.14f)
        );

    /// <summary>
    /// The fifth bell starts at 0.2 s and lasts 0.2 s plus its 0.3 s release, which leaves 0.1 s
    /// for the echoes.
    /// </summary>
    public static SoundClip Loot { get; } =
        Synth.Clip(0.8f, Medium, s => s.Notes(Bell, "E5 A5 C#6 E6 A6", gap: 0.05f, length: 0.2f).Room(0.15f));

    /// <summary>An item is put down or picked up.</summary>
    public static SoundClip Drop { get; } =
        Synth.Clip(0.14f, Medium, s => s.Glide(520, 220, 0.11f).Note(Woodblock, "E5", level: 0.5f));

    /// <summary>A desk bell: a citizen has been served.</summary>
    public static SoundClip Client { get; } =
        Synth.Clip(0.5f, Soft, s => s.Notes(Marimba, "E5 A5", gap: 0.09f).Note(Bell, "A5", at: 0.09f, level: 0.4f));

    /// <summary>
    /// Level 2 makes the noise outweigh the thud under it; it cannot clip, as the mix is scaled to
    /// the peak afterwards.
    /// </summary>
    public static SoundClip Slap { get; } =
        Synth.Clip(
            0.36f,
            Loud,
            s =>
                s.Noise(2600, 1100, 0.09f, level: 2)
                    .Glide(210, 90, 0.09f)
                    .Glide(300, 900, 0.24f, at: 0.08f, level: 0.45f)
        );

    /// <summary>
    /// The woodblock would last 0.14 s and is cut to the clip's 0.08 s. Its fade is measured from
    /// the shortened end, so it still reaches silence.
    /// </summary>
    public static SoundClip Click { get; } =
        Synth.Clip(0.08f, Soft, s => s.Note(Woodblock, "A5").Glide(420, 640, 0.05f, level: 0.6f));

    public static SoundClip CoinTick { get; } = Synth.Clip(0.14f, Soft * 0.7f, s => s.Note(Coin, "G6", length: 0.05f));

    /// <summary>
    /// Two steps up and one back, until the last two notes climb to C7.
    /// </summary>
    public static SoundClip Coins { get; } =
        Synth.Clip(0.55f, Medium, s => s.Notes(Coin, "E6 G6 F6 A6 G6 B6 C7", gap: 0.055f));

    public static SoundClip Gem { get; } =
        Synth.Clip(0.6f, Medium, s => s.Notes(Bell, "F#6 B6", gap: 0.06f).Room(0.2f));

    /// <summary>
    /// The glide moves by equal ratios, not equal steps: halfway through it is near 602 Hz, not
    /// 715.
    /// </summary>
    public static SoundClip Pop { get; } = Synth.Clip(0.11f, Medium, s => s.Glide(330, 1100, 0.09f));

    /// <summary>
    /// Noise fades over what the attack leaves of its length, here 0.18 s, so it is loudest at 0.12
    /// s and has no plateau.
    /// </summary>
    public static SoundClip Whoosh { get; } = Synth.Clip(0.32f, Soft, s => s.Noise(400, 2600, 0.3f, attack: 0.12f));

    public static SoundClip Firework { get; } =
        Synth.Clip(0.7f, Soft, s => s.Glide(150, 50, 0.25f).Noise(1800, 300, 0.6f, attack: 0.01f));

    /// <summary>The security scanner.</summary>
    public static SoundClip Beep { get; } =
        Synth.Clip(0.26f, Soft, s => s.Notes(Flute, "B5 E6", gap: 0.09f, length: 0.05f));

    /// <summary>
    /// The bell at 0.21 s falls on the fourth step of the 0.07 s gap, so the two numbers change
    /// together.
    /// </summary>
    public static SoundClip Success { get; } =
        Synth.Clip(
            0.75f,
            Medium,
            s => s.Notes(SteelPan, "C5 E5 G5", gap: 0.07f).Note(Bell, "C6", at: 0.21f, length: 0.2f).Room(0.1f)
        );

    /// <summary>
    /// Falls six semitones, a tritone. The first note's release runs to 0.18 s and overlaps the
    /// second by 0.03 s.
    /// </summary>
    public static SoundClip Wrong { get; } =
        Synth.Clip(
            0.5f,
            Medium,
            s => s.Note(Trumpet, "Eb3", length: 0.08f).Note(Trumpet, "A2", at: 0.15f, length: 0.22f)
        );

    /// <summary>
    /// Each bubble starts at a random moment within its own sixteenth of the 0.58 s, so they never
    /// all bunch up. The last ends before 0.63 s.
    /// </summary>
    public static SoundClip Pour { get; } =
        Synth.Clip(
            0.7f,
            Medium,
            s => s.Noise(900, 1900, 0.68f, level: 0.5f, attack: 0.1f).Bubbles(16, 350, 800, 0.58f, level: 0.7f)
        );

    public static SoundClip Scoop { get; } =
        Synth.Clip(0.3f, Medium, s => s.Noise(700, 1800, 0.16f, attack: 0.07f).Glide(420, 170, 0.13f, at: 0.14f));

    /// <summary>
    /// The bubbles start lower as time goes on, from about 2200 to 1800 Hz, though each one still
    /// rises.
    /// </summary>
    public static SoundClip Sizzle { get; } =
        Synth.Clip(
            0.6f,
            Soft,
            s => s.Noise(6200, 5000, 0.58f, attack: 0.04f).Bubbles(14, 2200, 1800, 0.45f, level: 0.5f)
        );

    /// <summary>
    /// Two strokes, one rising and one falling; the second starts at 0.2 s, just as the first ends.
    /// </summary>
    public static SoundClip Scrub { get; } =
        Synth.Clip(
            0.42f,
            Soft,
            s =>
                s.Noise(1500, 3200, 0.2f, attack: 0.08f)
                    .Noise(3000, 1400, 0.2f, at: 0.2f, attack: 0.06f)
                    .Bubbles(3, 900, 1300, 0.3f, level: 0.3f)
        );

    /// <summary>
    /// The notes are over by about 0.4 s; the rest of the clip is left to the echoes.
    /// </summary>
    public static SoundClip Sparkle { get; } =
        Synth.Clip(0.7f, Soft, s => s.Notes(Coin, "C6 G6 E6 C7 G6 E7", gap: 0.045f).Room(0.25f));

    public static SoundClip WheelTick { get; } =
        Synth.Clip(0.06f, Soft, s => s.Note(Woodblock, "E6").Noise(3000, 2000, 0.015f, level: 0.6f));

    /// <summary>
    /// A gap of 0 sounds both notes at once. The first chord dies at 0.15 s, so a short silence
    /// parts the two blasts.
    /// </summary>
    public static SoundClip Horn { get; } =
        Synth.Clip(
            0.55f,
            Medium,
            s =>
                s.Notes(Trumpet, "F4 A4", gap: 0, length: 0.05f)
                    .Notes(Trumpet, "F4 A4", gap: 0, at: 0.17f, length: 0.24f)
        );

    public static SoundClip PowerUp { get; } =
        Synth.Clip(
            0.8f,
            Medium,
            s => s.Glide(180, 900, 0.45f).Notes(SteelPan, "D5 F#5 A5 D6", gap: 0.07f, at: 0.12f, level: 0.7f).Room(0.1f)
        );

    public static SoundClip PowerDown { get; } =
        Synth.Clip(0.7f, Medium, s => s.Glide(600, 90, 0.65f).Notes(Marimba, "A4 F4 D4", gap: 0.12f, level: 0.6f));

    /// <summary>
    /// Noise and a low hum for half a second, a pause of 0.1 s, then a falling whistle.
    /// </summary>
    public static SoundClip Snore { get; } =
        Synth.Clip(
            1.1f,
            Soft,
            s =>
                s.Noise(260, 520, 0.5f, attack: 0.3f)
                    .Glide(80, 120, 0.5f)
                    .Glide(1100, 620, 0.45f, at: 0.6f, level: 0.5f)
        );

    public static SoundClip Hoot { get; } =
        Synth.Clip(
            0.6f,
            Medium,
            s => s.Note(Flute, "C5", length: 0.08f).Note(Flute, "A4", at: 0.19f, length: 0.22f).Room(0.1f)
        );

    /// <summary>
    /// The trumpet chord, the bells and the noise share the start at 0.68 s and have to move
    /// together.
    /// </summary>
    public static SoundClip Fanfare { get; } =
        Synth.Clip(
            2,
            Loud,
            s =>
                s.Notes(Trumpet, "G4 C5 E5 G5", gap: 0.11f, length: 0.06f)
                    .Note(Trumpet, "E5", at: 0.56f, length: 0.06f)
                    .Notes(Trumpet, "C4 C5 E5 G5", gap: 0, at: 0.68f, length: 0.65f, level: 0.55f)
                    .Notes(Bell, "C6 E6 G6 C7", gap: 0.07f, at: 0.68f, length: 0.4f, level: 0.4f)
                    .Noise(6500, 5500, 0.8f, at: 0.68f, level: 0.2f)
                    .Room(0.14f)
        );
}
