/*
 * Fills a dialog with one card for each entry of Destination.All, in that order. The list is read
 * once, in the constructor, so a new destination gets its article without a change here, as long
 * as it has a miniature, a headline key and a story key.
 */
namespace Quillmoor.Content;

/// <summary>The town's newspaper, with a story from each city.</summary>
internal sealed class NewsWindow : Dialog
{
    public NewsWindow()
        : base("key_news_title", Palette.Slate)
    {
        foreach (Destination city in Destination.All)
            Column.Add(Article(city));
    }

    private static Card Article(Destination city)
    {
        var photo = new Well(Palette.Glass)
        {
            Size = new(290),
            Padding = 0,
            Radius = 28,
            Children = [new Icon(city.Miniature.Picture, 280)],
        };
        // Grows gives the text whatever width the photo leaves.
        var words = new Column
        {
            Grows = true,
            Spacing = 10,
            Children =
            [
                new BodyText(city.HeadlineKey) { Anchor = Anchor.Left, Align = TextAlign.Left },
                new CaptionText(city.StoryKey) { Anchor = Anchor.Left, Align = TextAlign.Left },
            ],
        };
        return new Card
        {
            Children =
            [
                new Row
                {
                    Fit = Axes.Y,
                    Spacing = Theme.Gap,
                    Children = [photo, words],
                },
            ],
        };
    }
}
