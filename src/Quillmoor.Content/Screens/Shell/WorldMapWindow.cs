/*
 * Draws the map inside a dialog and gives each city a button to travel by. Waves, routes and
 * islands are added to the sea in that order, so the islands cover the ends of the dotted lines.
 * Harbours supplies both the ends of the routes and the places of the cities. Each island's parts
 * are handed to a MapItem on its button, and a press runs that item's SceneChange.
 */
namespace Quillmoor.Content;

/// <summary>The cities as islands in a sea, joined by the route that the player travels.</summary>
internal sealed class WorldMapWindow : Dialog
{
    private const float SeaHeight = 1300;
    private const int DotsPerLeg = 12;
    private const int Waves = 16;

    /// <summary>
    /// Offsets from the middle of the sea, matched by position with Destination.All. Zip stops at
    /// the shorter list, so a city without a harbour would get no island and no error. An island is
    /// 480 high, so 385 + 240 = 625 keeps it inside half the sea's height of 650.
    /// </summary>
    private static readonly Vector2[] Harbours = [new(-205, 385), new(205, 0), new(-205, -385)];

    public WorldMapWindow()
        : base("key_map_title", Palette.Blue)
    {
        Widget sea = Column.Add(new Well(Palette.Blue.Lighter(0.12f)) { Height = SeaHeight, Gradient = 0.3f });
        DrawWaves(sea);
        // Starts at 1 because each leg joins a harbour to the one before: three harbours make two
        // legs.
        for (int i = 1; i < Harbours.Length; i++)
            DrawRoute(sea, Harbours[i - 1], Harbours[i]);
        sea.Add(new Widget("Cities") { Children = [.. Destination.All.Zip(Harbours, Island)] });
    }

    private static void DrawWaves(Widget sea)
    {
        // Seeded, so the sea looks the same each time. Waves are evenly spaced downwards and
        // random across, with widths from 60 to 129.
        var scatter = new Random(Waves);
        for (int i = 0; i < Waves; i++)
        {
            sea.Add(
                new Image
                {
                    Anchor = new(scatter.NextSingle(), (i + 0.5f) / Waves),
                    Size = new(scatter.Next(60, 130), 12),
                    Radius = Image.Round,
                    Color = Color.White.WithAlpha(0.25f),
                }
            );
        }
    }

    /// <summary>A dotted curve that leaves one island sideways and comes down on the next.</summary>
    private static void DrawRoute(Widget sea, Vector2 from, Vector2 to)
    {
        // The control point of a quadratic curve, level with the start but a little higher, and
        // beyond the end on its outer side. From (-205, 385) to (205, 0) it is (287, 445), and the
        // curve's middle falls at about (144, 319).
        var bend = new Vector2(to.X * 1.4f, from.Y + 60);
        // Both ends are included, so a leg has 13 dots, the first and last of them on the
        // harbours.
        for (int i = 0; i <= DotsPerLeg; i++)
        {
            float along = (float)i / DotsPerLeg;
            Vector2 place = Vector2.Lerp(Vector2.Lerp(from, bend, along), Vector2.Lerp(bend, to, along), along);
            sea.Add(
                new Image
                {
                    Offset = place,
                    Size = new(22),
                    Radius = Image.Round,
                }
            );
        }
    }

    /// <summary>
    /// Padlock, marker and cover are built for each city and none is hidden here; they are passed
    /// to MapItem together.
    /// </summary>
    private static Widget Island(Destination city, Vector2 place)
    {
        var picture = new Icon(city.Miniature.Picture, 420) { Anchor = Anchor.Top, Offset = new(0, 14) };
        var padlock = new Icon(Icons.Lock, 150) { Offset = new(0, 30) };
        var marker = new Icon(Icons.Player, 130)
        {
            Offset = new(150, 150),
            Components = [new ScaleControl { targetScale = 1.15f }],
        };
        var rank = new CaptionText { Wraps = false };
        var name = new BodyText { Wraps = false };
        var bar = new ProgressBar(height: 52);
        Label percentage = bar.Label;

        // Under the percentage, so that another city's bar is faded but can still be read.
        Image cover = bar.Add(new Image { Color = Theme.Neutral, Radius = Image.Round });
        // Add had put the cover last. Second place depends on the order in which ProgressBar adds
        // its own children, so check this if that changes.
        cover.SetSiblingIndex(1);

        var plate = new Card
        {
            Anchor = Anchor.Bottom,
            Width = 380,
            Padding = new Edges(18, 8, 18, 24),
            Children =
            [
                new Column
                {
                    Fit = Axes.Y,
                    Spacing = 4,
                    Children = [new Row { Spacing = 14, Children = [rank, name] }, bar],
                },
            ],
        };
        var button = new Button(city.Name)
        {
            Offset = place,
            Size = new(410, 480),
            Color = Color.Clear,
            Children = [picture, padlock, marker, plate],
        };
        MapItem entry = button.Attach(
            new MapItem
            {
                cityName = city.Name,
                icon = picture,
                cityNameText = name,
                percentageText = percentage,
                slider = bar,
                sliderBlockImage = cover,
                lockImage = padlock,
                currentSceneShowcase = marker,
                levelText = rank,
            }
        );
        button.Clicked = entry.SceneChange;
        return button;
    }
}
