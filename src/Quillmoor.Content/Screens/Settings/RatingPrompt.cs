/*
 * Assembles the rating dialog and ties it to a RateUsController. Build returns both, because the
 * caller puts the prompt on a canvas and opens it through the controller. The filled stars are
 * made before the controller, which takes them as an array, and the star buttons after it, since
 * their handlers call it. The sheet of thanks lies in the same window and starts inactive.
 */
namespace Quillmoor.Content;

/// <summary>Five stars to choose from, and a word of thanks.</summary>
internal static class RatingPrompt
{
    private const int Stars = 5;
    private const float StarSize = 156;

    public static (Popup Prompt, RateUsController Controller) Build()
    {
        // Spreading into an array runs the query once, so the controller and the loop below hold
        // the same icons.
        Icon[] filled = [.. Enumerable.Range(0, Stars).Select(_ => new Icon(Icons.Star, StarSize))];
        var stars = new Row { Spacing = 10 };
        var later = new TextButton("key_rate_later", Theme.Neutral) { Width = 400 };
        var rate = new TextButton("key_rate_send") { Width = 400 };
        var prompt = new Dialog("key_rate_title", Theme.Accent)
        {
            Content =
            [
                new Icon(Owl.Portrait, 340),
                new BodyText("key_rate_question"),
                new Well { Children = [stars] },
                new Row { Spacing = Theme.Gap, Children = [later, rate] },
            ],
        };
        RateUsController controller = prompt.Attach(
            new RateUsController
            {
                panel = prompt,
                starsFilled = filled,
                thanksPanel = prompt.Window.Add(Thanks()),
            }
        );

        // Presses count from one: the star at index 2 calls SelectStar(3). Each turn has its own
        // index, so the handlers don't share one.
        foreach ((int index, Icon star) in filled.Index())
        {
            stars.Add(
                new Button($"Star {index + 1}")
                {
                    Size = new(StarSize),
                    Color = Color.Clear,
                    Clicked = () => controller.SelectStar(index + 1),
                    Children = [new Icon(Shapes.Star, StarSize * 0.84f) { Color = Theme.PaperEdge }, star],
                }
            );
        }
        // Closing the window in the corner counts as putting the rating off.
        later.Clicked = prompt.CloseButton.Clicked = controller.LaterButton;
        rate.Clicked = controller.RateButton;
        return (prompt, controller);
    }

    private static Sheet Thanks() =>
        new(width: 900)
        {
            Active = false,
            IsFloating = true,
            Anchor = Anchor.Bottom,
            Offset = new(0, 44),
            BorderColor = Palette.Pink,
            Children =
            [
                new Column
                {
                    Spacing = Theme.Gap,
                    Children = [new Icon(Icons.Heart, 300), new TitleText("key_rate_thanks")],
                },
            ],
        };
}
