namespace Quillmoor.Content;

/// <summary>
/// The game's window: a sheet with a title ribbon and a close button, over a dimmed backdrop, holding a column of
/// content. Where the screen has room to spare, as a wide one has, it is enlarged; if too tall, it is made to fit.
/// </summary>
public class Dialog : Popup
{
    private const float LargestZoom = 1.4f;
    private const float RoomForRibbon = 112;

    private static readonly Vector2 Surround = new(100, 240);

    public Dialog(string titleOrKey, Color? ribbon = null, float width = Theme.WindowWidth)
        : base(new Backdrop(), new Sheet(width))
    {
        Name = titleOrKey;
        Window.Padding = Window.Padding with { Top = RoomForRibbon };
        Backdrop.Attach(new SoundsOnShowing(Sounds.Whoosh));
        Column = Window.Add(
            new Column
            {
                Spacing = Theme.Gap,
                Fit = Axes.Y,
                Anchor = Anchor.Top,
            }
        );
        Title = Window.Add(new Ribbon(titleOrKey, ribbon ?? Palette.Teal, width - 300)).Label;
        CloseButton = Window.Add(new CloseButton { Clicked = () => Close() });
    }

    public Label Title { get; }

    public Column Column { get; }

    /// <summary>It just closes the window, unless its click is given to the rules.</summary>
    public CloseButton CloseButton { get; }

    /// <summary>What the window holds, from top to bottom.</summary>
    public IReadOnlyList<Widget> Content
    {
        init
        {
            foreach (Widget widget in value)
                Column.Add(widget);
        }
    }

    protected override void OnArranged()
    {
        if (Window.Anchor != Anchor.Centre)
            return;

        Vector2 room = Area.Size / (Window.Area.Size + Surround);
        float zoom = MathF.Min(LargestZoom, MathF.Min(room.X, room.Y));
        LocalScale = new Vector3(zoom);
        Backdrop.LocalScale = new Vector3(1 / zoom);
    }
}
