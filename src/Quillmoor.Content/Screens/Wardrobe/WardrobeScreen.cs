/*
 * Builds the wardrobe window and connects it to the rest of the city. Install makes a grid of
 * cards for each slot, puts them in a carousel with tabs, and hands the grids and the panel to
 * SkinManager. It then installs the FittingRoom and tells both the room and the sheet whenever the
 * screen changes shape. Pages, tabs and skin lists all go by the number of the slot.
 */
namespace Quillmoor.Content;

/// <summary>The wardrobe's menu. It keeps to the foot of an upright screen and the side of a wide one, clear of the player.</summary>
internal static class WardrobeScreen
{
    private const float WideZoom = 1.4f;

    /// <summary>Keeps the corners of the leaning neighbours out of sight.</summary>
    private const float PageGap = 60;

    /// <summary>
    /// Holds three columns and two rows of cards: 3 * 282 + 2 * 14 = 874 across and 2 * 306 + 14 =
    /// 626 down.
    /// </summary>
    private static readonly Vector2 PageSize = new(900, 632);
    /// <summary>
    /// The slots double as indexes into the pages and tabs, so the enum's values have to run from 0
    /// without gaps or repeats.
    /// </summary>
    private static readonly SkinTypes[] Slots = Enum.GetValues<SkinTypes>();

    public static void Install(CityBuilder city)
    {
        Grid[] pages =
        [
            .. Slots.Select(_ => new Grid
            {
                Columns = 3,
                CellSize = new(282, 306),
                Spacing = new(14),
            }),
        ];
        // The private card is made and placed by hand, on the page of its own slot. The
        // catalogue's cards come from the factory given to SkinManager below.
        SkinPrivateItemController beret = SkinCard.Private(SkinTypes.Head, Skins.Private, Skins.PrivateId);
        pages[(int)beret.skinType].Add(beret.Node);

        var close = new CloseButton { Name = "Close wardrobe" };
        var sheet = new Sheet
        {
            Padding = new Edges(40, 100, 40, 44),
            Children = [Carousel(pages), new Ribbon("key_wardrobe_title", Palette.Pink, width: 600), close],
        };
        var hand = new Icon(Pointers.Hand, 170) { Active = false, Components = [new CursorFollower()] };

        // The panel is as large as the screen and rests below its middle when open; the frame makes up for that.
        var frame = new Widget { Offset = new(0, -SkinManager.OpenHeight), Children = [sheet, hand] };
        // A scale of zero keeps the window out of sight until it is opened.
        var panel = new Widget("Wardrobe")
        {
            Offset = new(0, SkinManager.ClosedHeight),
            LocalScale = Vector3.Zero,
            Children = [frame],
        };
        city.Hud.Windows.Add(panel);

        SkinManager menu = city.Manager(
            new SkinManager
            {
                skinList = [.. Slots.Select(slot => new SkinLists(slot, pages[(int)slot], Skins.Of(slot)))],
                privateItems = [beret],
                skinItemPrefab = SkinCard.FromCatalogue,
                panel = panel,
            }
        );
        close.Clicked = menu.CloseSkinMenu;
        city.Hud.SideButton(HudButton.Wardrobe, Icons.Shirt, Events.SkinMenuEvent.Raise);

        // The room has to exist before the callback below, which sets its IsWide; the room picks
        // its camera offsets by that value.
        FittingRoom room = FittingRoom.Install(city, hand);
        city.Hud.WhenReshaped(isWide =>
        {
            room.IsWide = isWide;
            // Pivot and anchor change together, so the sheet hangs from the same edge that it is
            // placed against: the right one on a wide screen, the bottom one on an upright screen.
            sheet.Pivot = sheet.Anchor = isWide ? Anchor.Right : Anchor.Bottom;
            sheet.Offset = isWide ? new Vector2(-250, -110) : new Vector2(0, 16);
            sheet.LocalScale = new Vector3(isWide ? WideZoom : 1);
        });
    }

    private static Column Carousel(Grid[] pages)
    {
        var view = new ScrollView
        {
            Direction = Axes.X,
            Size = PageSize,
            Content = new Grid
            {
                CellSize = PageSize,
                Spacing = new(PageGap, 0),
                Children = pages,
            },
        };
        // The tabs get empty texts, one for each slot, only to have the right number of buttons.
        // Their icons follow in the loop.
        var tabs = new Tabs([.. Slots.Select(_ => "")]);
        foreach (SkinTypes slot in Slots)
        {
            TextButton tab = tabs.Buttons[(int)slot];
            (tab.Name, tab.Padding) = ($"{slot} tab", new Edges(Bottom: 10));
            // A tab shows the slot's first look, or the third for accessories and beards. Those
            // two slots therefore need at least three looks and the others one, or the index
            // fails.
            tab.Add(new Icon(Skins.Of(slot)[slot is SkinTypes.Accessory or SkinTypes.Beard ? 2 : 0].icon, 104));
        }

        // A page's step is its width and the gap, 900 + 60 = 960, and has to match the cell size
        // and spacing of the grid above.
        UIContentCarousel carousel = view.Attach(
            new UIContentCarousel
            {
                pageSize = PageSize.X + PageGap,
                carouselMode = true,
                infiniteLooping = false,
                maxRotationAngle = 30,
                rotationSpeed = 10,
                _audioClip = Sounds.Whoosh,
                pageChanged = page => tabs.Selected = page,
            }
        );
        // Tabs and carousel drive each other: a chosen tab moves the carousel, and pageChanged
        // marks the tab of the page it reaches.
        tabs.Changed = carousel.SetSnapTarget;
        return new Column
        {
            Fit = Axes.Y,
            Spacing = 14,
            Children = [tabs, view],
        };
    }
}
