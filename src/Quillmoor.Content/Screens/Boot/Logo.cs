/*
 * Builds the title as a row of nine letters, each a dark OutlinedText that carries a coloured copy
 * of itself. The copy floats 16 units higher, so the dark one shows below it as thickness. Drift
 * sits on the dark letter and takes the copy along.
 */
namespace Quillmoor.Content;

/// <summary>The game's name in fat, dancing letters.</summary>
public sealed class Logo : Row
{
    private const string Word = "Quillmoor";
    private const float LetterSize = 196;
    private const float Depth = 16;

    public Logo()
        : base(nameof(Logo))
    {
        foreach ((int index, char letter) in Word.Index())
        {
            // Indexes 0 to 4 are yellow and 5 to 8 white.
            Color color = index < "Quill".Length ? Palette.Sunflower : Palette.White;
            Add(Letter(letter.ToString(), color, index));
        }
    }

    private static Widget Letter(string letter, Color color, int index) =>
        new OutlinedText(letter, LetterSize)
        {
            Color = Theme.Ink,
            Wraps = false,
            Angle = index % 2 == 0 ? 3 : -3,
            Components =
            [
                new Drift
                {
                    // Each letter trails the one before it by 0.11 of the 1.8 second period, about
                    // 0.2 seconds, which sends a wave along the word.
                    Reach = new(0, 7),
                    Period = 1.8f,
                    Phase = -0.11f * index,
                },
            ],
            Children =
            [
                new OutlinedText(letter, LetterSize)
                {
                    Color = color,
                    Wraps = false,
                    IsFloating = true,
                    Offset = new(0, Depth),
                },
            ],
        };
}
