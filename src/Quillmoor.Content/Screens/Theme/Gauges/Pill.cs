/*
 * Sizes everything on the pill from its height, so one number scales the text, padding and icon
 * together. The icon floats, and the left padding keeps the text clear of it.
 */
namespace Quillmoor.Content;

/// <summary>An amount on a dark pill, with a picture that sticks out over its left end.</summary>
public class Pill : Image
{
    public Pill(Sprite? icon, string textOrKey = "", float width = 320, float height = 92)
    {
        (Size, Radius, Color) = (new Vector2(width, height), Round, Theme.Smoke);
        (Border, BorderColor) = (4, Color.White.WithAlpha(0.85f));
        Padding = new Edges(Left: height * (icon is null ? 0.25f : 1), Right: height * 0.25f);
        Label = Add(new OutlinedText(textOrKey, height * 0.6f) { Wraps = false });
        bool isSymbol = icon is { IsLit: false };
        // At height 92 an unlit symbol is 55.2 across and sits 27.6 inside the left end; another
        // picture is 125.1 across and sticks out by 27.6.
        Icon = Add(
            new Icon(icon, height * (isSymbol ? 0.6f : 1.36f))
            {
                IsFloating = true,
                Anchor = Anchor.Left,
                Offset = new(height * (isSymbol ? 0.3f : -0.3f), 0),
            }
        );
    }

    public Icon Icon { get; }

    public Label Label { get; }
}
