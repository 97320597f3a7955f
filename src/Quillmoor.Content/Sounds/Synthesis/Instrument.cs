/*
 * Describes each voice as plain data that Synth.Note turns into sound. Every overtone is a sine at
 * its ratio times the note's frequency, fading by its own half-life, while attack and release
 * shape the whole note. The release is added to the length asked for, so a note sounds longer than
 * its length.
 */
namespace Quillmoor.Content;

/// <summary>A voice made of a few dying sine waves, with the seconds it takes to speak and to fall silent.</summary>
public sealed record Instrument(float Attack, float Release, Overtone[] Overtones)
{
    public static Instrument Marimba { get; } =
        new(0.003f, 0.25f, [new(1, 1, 0.16f), new(4, 0.22f, 0.035f), new(9.2f, 0.05f, 0.012f)]);

    /// <summary>
    /// Ratios such as 2.76 are not whole multiples of the note, which gives the metallic ring.
    /// </summary>
    public static Instrument Bell { get; } =
        new(
            0.002f,
            0.3f,
            [new(1, 0.9f, 0.2f), new(2, 0.25f, 0.12f), new(2.76f, 0.14f, 0.06f), new(5.4f, 0.05f, 0.03f)]
        );

    public static Instrument SteelPan { get; } =
        new(
            0.006f,
            0.2f,
            [new(1, 0.8f, 0.2f), new(2.005f, 0.42f, 0.15f), new(3.01f, 0.14f, 0.08f), new(4, 0.05f, 0.05f)]
        );

    /// <summary>
    /// The first two sines lie close together and beat slowly: for A4 at 440 and 441.76 Hz, under
    /// twice a second.
    /// </summary>
    public static Instrument Flute { get; } =
        new(0.035f, 0.09f, [new(1, 0.5f, 1.6f), new(1.004f, 0.12f, 1.6f), new(2, 0.12f, 0.9f), new(3, 0.04f, 0.5f)]);

    public static Instrument Ukulele { get; } =
        new(0.004f, 0.12f, [new(1, 1, 0.2f), new(2, 0.5f, 0.11f), new(3, 0.26f, 0.07f), new(4, 0.12f, 0.04f)]);

    /// <summary>
    /// With a length below the 0.25 s attack, the fade begins before the swell is complete.
    /// </summary>
    public static Instrument Strings { get; } =
        new(0.25f, 0.3f, [new(0.998f, 0.6f, 4), new(1.002f, 0.4f, 4), new(2, 0.25f, 3)]);

    public static Instrument Bass { get; } =
        new(0.008f, 0.08f, [new(1, 1, 0.4f), new(2, 0.5f, 0.2f), new(3, 0.2f, 0.1f)]);

    public static Instrument Trumpet { get; } =
        new(
            0.02f,
            0.1f,
            [new(1, 0.6f, 1), new(2, 0.45f, 0.8f), new(3, 0.32f, 0.6f), new(4, 0.18f, 0.4f), new(5, 0.1f, 0.3f)]
        );

    /// <summary>The hard, short ring of small change.</summary>
    public static Instrument Coin { get; } =
        new(0.001f, 0.08f, [new(1, 1, 0.05f), new(2.4f, 0.3f, 0.03f), new(3.9f, 0.1f, 0.015f)]);

    public static Instrument Woodblock { get; } = new(0.001f, 0.04f, [new(1, 1, 0.012f), new(2.6f, 0.35f, 0.006f)]);
}
