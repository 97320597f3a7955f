/*
 * Draws a burst-shaped seal from stacked icons and leaves Number for the owner to write the level
 * in.
 */
namespace Quillmoor.Content;

/// <summary>The player's level, written on a seal.</summary>
internal sealed class LevelStar : Widget
{
    public LevelStar(float size)
    {
        Size = new Vector2(size);
        Add(new Icon(Shapes.Burst, size) { Color = Theme.OutlineOn(Theme.Advert), Offset = new(0, -size * 0.04f) });
        Add(new Icon(Shapes.Burst, size) { Color = Color.White });
        // At 0.88 of the size it leaves a white rim: a seal of 116 gets a face of about 102, so 7
        // on each side.
        Add(new Icon(Shapes.Burst, size * 0.88f) { Color = Theme.Advert });
        Number = Add(new OutlinedText(size: size * 0.48f) { Outline = Theme.OutlineOn(Theme.Advert), Wraps = false });
    }

    public Label Number { get; }
}
