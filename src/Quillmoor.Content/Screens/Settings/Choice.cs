/*
 * Builds a button whose chosen look is a separate widget laid over it and exposed as Check. A
 * press changes nothing here by itself: callers set Clicked and hand Check to the code that turns
 * it on and off.
 */
namespace Quillmoor.Content;

/// <summary>One of a few buttons, of which the chosen one wears a green frame and a tick.</summary>
internal sealed class Choice : LippedButton
{
    public Choice(string textOrKey, Icon picture)
        : base(Palette.White)
    {
        (Name, Size, BorderColor, Radius) = (textOrKey, new Vector2(274, 124), Theme.PaperEdge, 32);
        Padding = Padding with { Left = 16, Right = 16 };
        Add(new Row { Spacing = 8, Children = [picture, new BodyText(textOrKey) { FontSize = 38, Wraps = false }] });

        var tick = new Image
        {
            Anchor = Anchor.TopRight,
            Offset = new(12, 20),
            Size = new(58),
            Radius = Round,
            Color = Theme.Buy,
            Children = [new Icon(Shapes.Tick, 34)],
        };
        // Copies Size and Radius at this moment, so it must come after their assignment above, or
        // the frame would not match the button.
        Check = Add(
            new Image("Check")
            {
                IsFloating = true,
                Size = Size,
                Radius = Radius,
                Color = Theme.Buy.WithAlpha(0.08f),
                Border = 8,
                BorderColor = Theme.Buy,
                Children = [tick],
            }
        );
    }

    public Widget Check { get; }
}
