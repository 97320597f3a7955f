/*
 * Photographs sample interface pieces in two steps within one sandbox playthrough. Float hangs
 * pieces in the city for the first picture, then the dialog from Sampler is opened over that same
 * world for the second. TourCommand finds the class by reflection and creates it without
 * arguments, so it needs a public parameterless constructor. The values shown are literals written
 * here, not game state.
 */
namespace Quillmoor.Playtest;

/// <summary>The pieces that every screen is made from, in one window, and those that float in the world.</summary>
public sealed class ThemeChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        using Playthrough game = Playthrough.InSandbox(city => Float(city.Root), tour.Options);
        game.Play(1);
        tour.Shoot("world");

        // The highest possible Order means that no other canvas can be given a higher one and
        // cover the sampler.
        Dialog sampler = Scenes.Root.Add(new ScreenCanvas { Order = int.MaxValue }).Add(Sampler());
        sampler.Open();
        game.Play(1);
        tour.Shoot("window");
    }

    private static void Float(Node root)
    {
        var order = new Bubble { Children = [new Row { Children = [new Icon(Icons.Laptop), new TitleText("×3")] }] };
        var ring = new Image
        {
            Size = new(360),
            Radius = Image.Round,
            Color = Color.Clear,
            Border = 14,
            Dash = 40,
            BorderColor = Color.White,
        };
        // A radial fill of 0.7 covers 252 of 360 degrees, so the picture shows a part-filled disc.
        // At 320 across against the ring's 360, it leaves 20 units on each side when the two share
        // a centre.
        var sweep = new Image
        {
            Size = new(320),
            Radius = Image.Round,
            Color = Theme.Accent,
            Fill = 0.7f,
            FillMode = FillMode.Radial,
        };
        root.Add(new WorldCanvas { LocalPosition = new(-4, 2, 4), Children = [order] });
        root.Add(new WorldCanvas { Pose = CanvasPose.OnGround, Children = [ring, sweep] });
        root.Add(new WorldLabel("1,250", Icons.Money) { LocalPosition = new(0, 4, 0) });
        root.Add(new WorldBar { LocalPosition = new(4, 2, -4), Slider = { Value = 0.6f } });
    }

    /// <summary>
    /// The texts mix accented letters from several languages, a colour tag and a currency sign, so
    /// a glyph or markup the font cannot draw shows up in the picture. One offer is not
    /// interactable, to show that look beside the enabled ones. The progress label is set apart
    /// from the bar's value: 0.3 and "3/10" agree only because both are written so.
    /// </summary>
    private static Dialog Sampler() =>
        new("Améliorations")
        {
            Content =
            [
                new Tabs("Staff", "Ações", "Şehir"),
                new BodyText("¿Señor? Yükleniyor… <color=#E0483E>×2</color> for 5 €, on a line that has to wrap."),
                new ScrollList(height: 560)
                {
                    Items =
                    [
                        Offer(Icons.Bolt, "Speed", new TextButton("1.2K", Theme.Buy, Icons.Money)),
                        Offer(Icons.Backpack, "Capacity", new TextButton("40", Theme.Gems, Icons.Gem)),
                        Offer(
                            Icons.Clock,
                            "Patience",
                            new TextButton("9K", Theme.Buy, Icons.Money) { Interactable = false }
                        ),
                    ],
                },
                new Row
                {
                    Spacing = Theme.Gap,
                    Children =
                    [
                        new Icon(Icons.Music),
                        new DragSlider { Grows = true, Value = 0.6f },
                        new Switch { IsOn = true },
                    ],
                },
                new ProgressBar(Theme.Accent) { Value = 0.3f, Label = { Text = "3/10" } },
                new Row
                {
                    Spacing = Theme.Gap,
                    Children = [new PriceButton("Hire", Icons.Money, price: "500"), new AdvertButton("Free")],
                },
            ],
        };

    /// <summary>
    /// Changes the width of the button it is handed, so each row needs a button of its own.
    /// </summary>
    private static ListRow Offer(Sprite icon, string title, Button button)
    {
        button.Width = 280;
        return new ListRow(icon, title, "Level 3 of 10") { Trailing = button };
    }
}
