/*
 * Puts together a floating banner from two tilted tails and a rounded front that carries the
 * title. The tails are added before the front, so that it lies over their inner ends.
 */
namespace Quillmoor.Content;

/// <summary>A coloured banner with a title and folded tails, astride the top edge of its parent.</summary>
public sealed class Ribbon : Widget
{
    /// <summary>
    /// The offset of 72 is just under half the height of 148, which sets the ribbon across the
    /// parent's top edge.
    /// </summary>
    public Ribbon(string textOrKey, Color color, float width = 680)
    {
        (IsFloating, Anchor, Size, Offset) = (true, Anchor.Top, new Vector2(width, 148), new Vector2(0, 72));
        Label = new OutlinedText(textOrKey, Theme.TitleSize) { Outline = Theme.OutlineOn(color) };
        Add(Tail(Anchor.Left, side: -1, color));
        Add(Tail(Anchor.Right, side: 1, color));
        Add(
            new Image
            {
                Color = color,
                Radius = 40,
                Lip = 14,
                Gradient = 0.3f,
                Border = 4,
                Shadow = 14,
                Padding = new Edges(30, 6, 30, 18),
                Children = [Label],
            }
        );
    }

    public Label Label { get; }

    /// <summary>
    /// The side mirrors the tail: -1 gives an offset of -48 and an angle of 9, and 1 gives 48 and
    /// -9.
    /// </summary>
    private static Image Tail(Anchor anchor, int side, Color color) =>
        new()
        {
            Anchor = anchor,
            Size = new(120, 100),
            Offset = new(side * 48, -16),
            Angle = side * -9,
            Radius = 22,
            Color = color.Darker(0.28f),
        };
}
