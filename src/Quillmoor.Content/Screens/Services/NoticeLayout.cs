/*
 * Builds the notice card, hidden at first, and a NoticeBoard component that gets the card and its
 * message text. The close button is wired to Dismiss after the board exists. The card sits on a
 * canvas of its own, whose Order places it among the other layers.
 */
namespace Quillmoor.Content;

/// <summary>The card on which the owl brings news, low on the screen and above every window.</summary>
internal static class NoticeLayout
{
    public static ScreenCanvas Build()
    {
        // Grows lets the text take the width that the owl's picture leaves in the row.
        var message = new BodyText
        {
            Grows = true,
            Align = TextAlign.Left,
            FontSize = 44,
        };
        var close = new CloseButton();
        var card = new Sheet
        {
            Active = false,
            Anchor = Anchor.Bottom,
            Offset = new(0, 70),
            Padding = new Edges(26, 44, 84, 54),
            BorderColor = Theme.Accent,
            Children =
            [
                new Row
                {
                    // The row fits its height to its content, so a longer message makes it taller.
                    Fit = Axes.Y,
                    Spacing = 20,
                    Children = [new Icon(Owl.Portrait, 190), message],
                },
                close,
            ],
        };

        var board = new NoticeBoard { card = card, message = message };
        close.Clicked = board.Dismiss;
        return new ScreenCanvas("Notices")
        {
            Order = HudLayer.NoticeBoard,
            Components = [board],
            Children = [new Enlarged(card)],
        };
    }
}
