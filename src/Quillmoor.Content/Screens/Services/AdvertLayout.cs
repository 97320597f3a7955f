/*
 * Builds the advert's canvas once, with its screen hidden, and connects it to an AdvertScreen
 * component. Build makes the countdown, the time bar and the close button first, because they are
 * both placed in the layout and handed to the component or wired to it. The helper methods below
 * build the separate pieces: the poster in the middle, the tag and clock in the top corners and
 * the hint at the foot.
 */
namespace Quillmoor.Content;

/// <summary>The house advert: a poster for the game itself, with a countdown and a way out.</summary>
internal static class AdvertLayout
{
    /// <summary>
    /// Distance from the screen's edges, shared by the close button, the tag and the clock so that
    /// they keep one margin.
    /// </summary>
    private const float Edge = 44;

    public static ScreenCanvas Build()
    {
        var countdown = new OutlinedText(size: 72);
        var timeLeft = new Image
        {
            Color = Palette.Sunflower,
            Radius = Image.Round,
            Gradient = 0.45f,
        };
        var close = new CloseButton { Offset = new(-Edge, -Edge) };
        // Fills the canvas and blocks presses, so what lies under the advert cannot be pressed
        // while it shows. Children are listed from back to front: the sunburst lies behind the
        // rest and the close button stays on top.
        var screen = new Image("Advert")
        {
            Active = false,
            Anchor = Anchor.Fill,
            BlocksPresses = true,
            Color = Color.Hex(0x6C4FE0),
            Gradient = 0.3f,
            Children =
            [
                new Sunburst(5200) { Offset = new(0, 120) },
                .. Poster(),
                Tag(),
                Clock(countdown),
                new Enlarged(Hint(timeLeft)),
                close,
            ],
        };

        // Gets the same countdown and timeLeft objects that Clock and Hint place on the screen, so
        // a change made here shows there.
        var advert = new AdvertScreen
        {
            screen = screen,
            countdown = countdown,
            timeLeft = timeLeft,
        };
        close.Clicked = advert.Close;
        return new ScreenCanvas("Adverts")
        {
            Order = HudLayer.Advert,
            Components = [advert],
            Children = [screen],
        };
    }

    /// <summary>
    /// Offsets are measured from the middle of the screen, with positive y going up. Later entries
    /// lie over earlier ones, so the owl stands in front of the scenery.
    /// </summary>
    private static Widget[] Poster() =>
        [
            Floating(Icons.Money, new(-1150, 480), 300, angle: 14),
            Floating(Icons.Gem, new(-820, 60), 230, angle: -12),
            Floating(Icons.Trophy, new(-1180, -400), 300, angle: 10),
            Floating(Icons.Key, new(1130, 500), 280, angle: -10),
            Floating(Icons.Star, new(830, 40), 220, angle: 12),
            Floating(Icons.Gift, new(1160, -400), 300, angle: -12),
            Floating(Miniatures.Quillmoor.Scenery, new(80, 80), 680, angle: 0),
            Floating(Owl.Portrait, new(-320, -60), 380, angle: 6),
            new Enlarged(new Logo()) { Offset = new(0, 670) },
            new Enlarged(new OutlinedText("key_tagline", Theme.BodySize) { Size = new(1000, 80) })
            {
                // Set on the Enlarged wrapper and not on the text within; it puts the tagline 210
                // below the logo at 670.
                Offset = new(0, 460),
            },
            new Row
            {
                Offset = new(0, -460),
                Spacing = 34,
                Children =
                [
                    Promise(Icons.Shop, "key_advert_build", Theme.Accent),
                    Promise(Icons.Money, "key_advert_earn", Palette.Teal),
                    Promise(Icons.Map, "key_advert_explore", Palette.Pink),
                ],
            },
        ];

    private static Icon Floating(Sprite picture, Vector2 at, float size, float angle) =>
        new(picture, size)
        {
            Offset = at,
            Angle = angle,
            Components =
            [
                new Drift
                {
                    // The swing is purely up and down. The phase comes from the x position, about
                    // -1.64 at -1150 and 1.61 at 1130, so pieces across the screen do not bob in
                    // step.
                    Reach = new(0, 16),
                    Period = 2.6f,
                    Phase = at.X / 700,
                },
            ],
        };

    /// <summary>
    /// The outline is worked out from the card's own colour, so a new colour needs no second change
    /// here.
    /// </summary>
    private static Card Promise(Sprite picture, string key, Color color) =>
        new(color)
        {
            Size = new(300, 320),
            Shadow = 20,
            Children =
            [
                new Icon(picture, 190) { Anchor = Anchor.Top },
                new OutlinedText(key)
                {
                    Anchor = Anchor.Bottom,
                    Wraps = false,
                    Outline = Theme.OutlineOn(color),
                },
            ],
        };

    /// <summary>
    /// The extra 22 lines the tag up with the clock: its middle is 66 + 42 = 108 below the top, and
    /// the clock's is 44 + 64 = 108.
    /// </summary>
    private static Image Tag() =>
        new()
        {
            Anchor = Anchor.TopLeft,
            Offset = new(Edge, -Edge - 22),
            Size = new(290, 84),
            Radius = Image.Round,
            Color = Theme.Smoke,
            Children = [new OutlinedText("key_advert_label", Theme.BodySize)],
        };

    /// <summary>
    /// The extra 150 keeps the clock to the left of the close button, which sits in the same
    /// corner.
    /// </summary>
    private static Image Clock(Label countdown) =>
        new()
        {
            Anchor = Anchor.TopRight,
            Offset = new(-Edge - 150, -Edge),
            Size = new(128),
            Radius = Image.Round,
            Color = Theme.Smoke,
            Border = 7,
            BorderColor = Palette.Sunflower,
            Children = [countdown],
        };

    /// <summary>
    /// The time bar lies in a dark trough 48 high with a padding of 7, which leaves 34 for the bar
    /// itself.
    /// </summary>
    private static Column Hint(Image timeLeft) =>
        new()
        {
            Anchor = Anchor.Bottom,
            Offset = new(0, 50),
            Width = 980,
            Spacing = 22,
            Children =
            [
                new OutlinedText("key_advert_hint", Theme.BodySize) { Wraps = false },
                new Image
                {
                    Height = 48,
                    Radius = Image.Round,
                    Color = Theme.Smoke,
                    Padding = 7,
                    Children = [timeLeft],
                },
            ],
        };
}
