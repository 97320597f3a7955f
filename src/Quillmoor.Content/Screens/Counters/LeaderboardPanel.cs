/*
 * Install builds a hidden sheet with 16 rows, puts it on the layer inside a placing widget, and
 * registers a FakeLeaderboardController that gets the sheet, the rows and the names. The reshape
 * callback moves and scales only the placing widget, so it does not touch what the controller does
 * with the sheet or the rows.
 */
namespace Quillmoor.Content;

/// <summary>The leaderboard: under the round's result in an upright window, and to the right of it in a wide one.</summary>
internal static class LeaderboardPanel
{
    private const int RowCount = 16;
    private const float RowHeight = 60;
    private const float Width = 820;
    /// <summary>
    /// In a wide window the Hud reserves (132 + 30) * 1.25 = 202.5 for its side buttons, so 230
    /// leaves 27.5 clear.
    /// </summary>
    private const float BesideButtons = 230;

    public static void Install(CityBuilder city, Widget layer)
    {
        var list = new Widget("Rows") { Fit = Axes.Y };
        var sheet = new Sheet(Width)
        {
            Active = false,
            BlocksPresses = false,
            Padding = new Edges(30, 90, 30, 44),
            Children = [list, new Ribbon("key_counter_leaderboard", Theme.Gems)],
        };
        Widget place = layer.Add(
            new Widget("Leaderboard")
            {
                Width = Width,
                Fit = Axes.Y,
                Children = [sheet],
            }
        );
        city.Hud.WhenReshaped(isWide => Arrange(place, isWide));
        city.Manager(
            new FakeLeaderboardController
            {
                usernamesJson = Usernames.Json,
                panel = sheet,
                leaderboardItems = [.. Enumerable.Range(0, RowCount).Select(index => AddRow(list, index))],
            }
        );
    }

    /// <summary>Rows are placed by margins and offsets, not by a column, since they slide past one another.</summary>
    private static LeaderboardItem AddRow(Widget list, int index)
    {
        var highlight = new Image
        {
            Color = Palette.Sunflower,
            Radius = 22,
            Border = 4,
            BorderColor = Theme.Accent,
        };
        // The cells and the icon take 170 + 340 + 140 + 54, and three gaps of 6 make it 722. The
        // sheet has 820 - 60 = 760 inside its padding, so a wider cell has 38 to spare.
        Label rank = Cell(Theme.FaintInk, TextAlign.Left, 170);
        Label name = Cell(Theme.Ink, TextAlign.Left, 340);
        Label score = Cell(Theme.Ink, TextAlign.Right, 140);
        // Row 3 lies 180 below the top and has 180 as its bottom margin too. The margin counts
        // that distance into the height the list fits itself to, which an offset row would
        // otherwise stick out of.
        float top = index * RowHeight;
        var row = new Image("Leaderboard row")
        {
            Anchor = Anchor.Top,
            Height = RowHeight - 4,
            Offset = new(0, -top),
            Margin = new(Bottom: top),
            Radius = 22,
            Color = index % 2 == 0 ? Theme.PaperShade : Theme.Paper,
            Children = [highlight, new Row { Spacing = 6, Children = [rank, name, score, new Icon(Icons.Money, 54)] }],
        };
        // The row is added before its LocalPosition is read, since the receiver of Attach is
        // evaluated ahead of the argument. OriginalPos is thus the row's place within the list.
        return list.Add(row)
            .Attach(
                new LeaderboardItem
                {
                    rankText = rank,
                    nameText = name,
                    scoreText = score,
                    highlight = highlight,
                    OriginalPos = row.LocalPosition,
                }
            );
    }

    private static Label Cell(Color color, TextAlign align, float width) =>
        new()
        {
            FontSize = Theme.CaptionSize,
            Color = color,
            Align = align,
            Width = width,
            Wraps = false,
        };

    /// <summary>
    /// The pivot moves with the anchor, so scaling keeps the anchored edge in place. The 820 wide
    /// sheet is drawn about 861 wide at the right, or 705 at the bottom.
    /// </summary>
    private static void Arrange(Widget place, bool isWide)
    {
        (place.Anchor, place.Pivot) = isWide
            ? (Anchor.Right, Anchor.Right.Point)
            : (Anchor.Bottom, Anchor.Bottom.Point);
        (place.Offset, place.LocalScale) = isWide
            ? (new Vector2(-BesideButtons, -300), new Vector3(1.05f))
            : (new Vector2(0, 24), new Vector3(0.86f));
    }
}
