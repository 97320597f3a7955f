/*
 * Writes out three tunes as text and records each as a clip. One private method per tune builds
 * two strains, a theme and a bridge, each pairing a line of chords with a melody, then lists them
 * as verses with a lead instrument. In both strains of a tune the eight chords match eight bars,
 * and a bar has as many entries as each groove pattern has characters. A change to the length of a
 * bar therefore concerns the melodies and the groove together.
 */
using static Quillmoor.Content.Instrument;

namespace Quillmoor.Content;

/// <summary>The background music.</summary>
public static class Tunes
{
    /// <summary>
    /// The initialiser calls each tune's method once, so later reads return the same clips, in this
    /// order.
    /// </summary>
    public static IReadOnlyList<SoundClip> All { get; } =
    [MorningStroll().Record(), MarketDay().Record(), HarbourWaltz().Record()];

    private static Tune MorningStroll()
    {
        var theme = new Strain(
            "C G Am F C G G C",
            """
            E5 G5 G5 E5 C5 -  E5 G5 | D5 -  G5 -  B4 -  D5 .  | C5 E5 A5 -  G5 E5 C5 E5 | F5 -  A5 -  C5 -  .  .
            E5 G5 C6 -  G5 E5 C5 E5 | D5 G5 B5 -  A5 G5 D5 .  | G5 -  F5 E5 D5 -  B4 -  | C5 -  -  -  .  .  .  .
            """
        );
        // Ends on a G chord, the dominant of C, which pulls back to the theme's opening C.
        var bridge = new Strain(
            "F G Em Am F C Dm G",
            """
            A5 -  -  G5 F5 -  A5 -  | B5 -  -  A5 G5 -  D5 -  | G5 -  E5 G5 B5 -  G5 -  | A5 -  -  -  E5 -  .  .
            F5 A5 C6 -  A5 F5 A5 -  | G5 -  E5 -  C5 -  E5 G5 | F5 -  E5 -  D5 -  F5 A5 | G5 -  -  -  D5 E5 F5 .
            """
        );
        return new Tune
        {
            Tempo = 108,
            Swing = 0.28f,
            Groove = new(Bass: "1...5..3", Strum: "..x..xx.", Kick: "x...x...", Block: "..x...x.", Shaker: "xxxxxxxx"),
            Verses = [new(theme, Marimba, IsFull: false), new(theme, Flute), new(bridge, Bell), new(theme, Marimba)],
        };
    }

    private static Tune MarketDay()
    {
        // Four bars to a line, with no bar line written at the break between the fourth and the
        // fifth.
        var theme = new Strain(
            "F Bb C F F Bb C F",
            """
            A5 .  A5 C6 .  A5 F5 .  | Bb5 . Bb5 D6 . Bb5 F5 . | G5 .  G5 E5 .  C5 E5 G5 | A5 -  F5 -  .  .  C5 .
            A5 .  A5 C6 .  A5 F5 .  | D5 F5 Bb5 -  . A5 G5 F5 | E5 .  G5 C6 . Bb5 G5 E5 | F5 -  -  -  .  .  .  .
            """
        );
        var bridge = new Strain(
            "Dm Am Bb F Gm Dm Bb C",
            """
            D5  - -  F5 -  -  A5 -  | E5 -  -  C5 -  -  E5 -  | D5 -  -  F5 -  - Bb5 -  | A5 -  -  -  .  F5 G5 A5
            Bb5 - -  G5 -  -  D5 -  | F5 -  -  A5 -  -  D6 -  | D6 - C6 Bb5 -  F5 G5 A5 | G5 -  -  -  C5 D5 E5 .
            """
        );
        return new Tune
        {
            Tempo = 124,
            Groove = new(Bass: "1..3..5.", Strum: ".x.x.x.x", Kick: "x...x...", Block: "...x..x.", Shaker: "x.xxx.xx"),
            Verses =
            [
                new(theme, SteelPan, IsFull: false),
                new(bridge, Flute),
                new(theme, Marimba),
                new(bridge, SteelPan),
                new(theme, SteelPan),
            ],
        };
    }

    /// <summary>
    /// A bar here has six entries, not eight, so the groove patterns are six characters long as
    /// well.
    /// </summary>
    private static Tune HarbourWaltz()
    {
        var theme = new Strain(
            "G Em C D G Em D G",
            """
            B4 -  D5 -  G5 -  | G5 - F#5 G5 B5 -  | E5  - G5 -  C6 -   | A5 -  -  - F#5 -
            G5 -  B5 -  D6 -  | B5 -  A5 G5 E5 -  | F#5 - A5 -  D5 F#5 | G5 -  -  -  .  .
            """
        );
        var bridge = new Strain(
            "C G Am Em C G Am D",
            """
            E5 G5 C6 -  B5 A5 | B5 -  G5 -  D5 -  | C5 E5 A5 -  G5 E5 | G5  - E5 -  B4 -
            C5 -  E5 G5 C6 -  | D6 -  B5 -  G5 -  | A5 -  C6 B5 A5 G5 | F#5 - A5 -  D5 -
            """
        );
        // The bridge is heard twice running near the end, first without drums and strings, then
        // with them. Its closing D chord leads into the theme's G.
        return new Tune
        {
            Tempo = 144,
            Groove = new(Bass: "1.....", Strum: "..x.x.", Kick: "x.....", Block: "....x.", Shaker: "..xxx."),
            Verses =
            [
                new(theme, Bell, IsFull: false),
                new(theme, Flute),
                new(bridge, Marimba),
                new(theme, Bell),
                new(bridge, Ukulele, IsFull: false),
                new(bridge, Flute),
                new(theme, Marimba),
            ],
        };
    }
}
