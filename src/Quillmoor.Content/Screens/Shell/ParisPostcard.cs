/*
 * Composes a tilted postcard over a backdrop and hands its parts to a PostcardFilm. The
 * constructor works from the inside out: scenery, the view that holds it, the card with its texts,
 * and a widget around the card for scaling. The postcard starts inactive, is shown by setting
 * Active, and its close button clears that again.
 */
namespace Quillmoor.Content;

/// <summary>The little film that announces the second city. It plays whenever it is shown.</summary>
internal sealed class ParisPostcard : Widget
{
    /// <summary>
    /// Static, so that the sprite is shared by each postcard made.
    /// </summary>
    private static readonly Sprite Ferry = new(BuildFerry)
    {
        View = new(8, 190, 0),
        Pixels = 256,
        IsOutlined = false,
    };

    public ParisPostcard()
        : base("Paris postcard")
    {
        Widget[] clouds = [Cloud(new(-270, 300)), Cloud(new(290, 170))];
        var ferry = new Icon(Ferry, 230) { Anchor = Anchor.Bottom, Offset = new(-300, -14) };
        var city = new Icon(Miniatures.Paris.Picture, 760) { Offset = new(0, 10) };
        var river = new Image
        {
            Anchor = Anchor.Bottom,
            Height = 300,
            Radius = 20,
            Color = Palette.Blue.Lighter(0.15f),
        };
        Widget stamp = Stamp();
        // Children are listed from back to front: the city stands before the river, the ferry
        // passes before the city, and the stamp lies on top.
        var view = new Image
        {
            Height = 860,
            Radius = 20,
            Color = Palette.Pink.Lighter(0.25f),
            Gradient = 0.6f,
            Children = [.. clouds, river, city, ferry, stamp],
        };
        var greeting = new OutlinedText("key_postcard_greeting", 72) { Outline = Theme.OutlineOn(Palette.Pink) };
        var invitation = new BodyText("key_postcard_invitation");
        var card = new Sheet(width: 940)
        {
            Angle = 2,
            Radius = 28,
            Children =
            [
                new Column
                {
                    Fit = Axes.Y,
                    Spacing = Theme.Gap,
                    Children = [view, greeting, invitation],
                },
                new CloseButton { Clicked = () => Active = false },
            ],
        };

        Active = false;
        Add(new Backdrop());
        // The card has a wrapper so that the scale for wide screens is set there and not on the
        // card, which the film is given.
        Widget zoom = Add(new Widget { Children = [card] });
        Attach(Hud.ShapeWatcher(isWide => zoom.LocalScale = new Vector3(isWide ? Hud.WideScale : 1)));
        // The river is in neither list, so the film gets no hold of it. A new part of the scene
        // has to be added here as well as to the view if it is to take part.
        Attach(
            new PostcardFilm
            {
                card = card,
                pieces = [city, greeting, stamp, invitation],
                drifters = [ferry, .. clouds],
                greeting = Sounds.Horn,
            }
        );
    }

    private static Mesh BuildFerry()
    {
        var kit = new MeshBuilder("Little ferry", onGround: false);
        Miniature.Boat(kit, (0, 0), Palette.Red);
        return kit.Build();
    }

    /// <summary>
    /// A flat pill with a round bump. The pill reaches 35 above and below its centre; the circle,
    /// raised by 30, runs from -25 to 85, so its underside stays hidden within the pill.
    /// </summary>
    private static Image Cloud(Vector2 place) =>
        new()
        {
            Offset = place,
            Size = new(220, 70),
            Radius = Image.Round,
            Children =
            [
                new Image
                {
                    Offset = new(-14, 30),
                    Size = new(110),
                    Radius = Image.Round,
                },
            ],
        };

    private static Image Stamp() =>
        new("Stamp")
        {
            Anchor = Anchor.TopLeft,
            Margin = 28,
            Size = new(170, 200),
            Angle = 8,
            Color = Palette.Teal,
            Border = 12,
            BorderColor = Color.White,
            Dash = 16,
            Children = [new Icon(Owl.Portrait, 150)],
        };
}
