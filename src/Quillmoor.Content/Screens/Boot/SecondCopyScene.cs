/*
 * Builds a lone canvas without the game-wide managers: the sea at the back, a backdrop over it,
 * and in front a card with the owl and one message, which Enlarged scales to the screen's width.
 */
namespace Quillmoor.Content;

/// <summary>All that a second copy of the game shows before it exits.</summary>
public static class SecondCopyScene
{
    public const string MessageKey = "key_already_running";
    public const float ReadingTime = 4;

    public static Node Build()
    {
        var card = new Sheet
        {
            Children =
            [
                new Column
                {
                    Fit = Axes.Y,
                    Spacing = Theme.Gap,
                    Children = [new Icon(Owl.Portrait, 380), new BodyText(MessageKey)],
                },
            ],
        };
        return new ScreenCanvas("Second copy") { Children = [new Seaside(), new Backdrop(), new Enlarged(card)] };
    }
}
