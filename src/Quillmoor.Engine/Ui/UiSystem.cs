namespace Quillmoor.Engine;

/// <summary>The running canvases of a world: it hands them the input, and lays them out.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> screenCanvases = [];
    private readonly List<Canvas> worldCanvases = [];
    private readonly List<ScrollView> scrollViews = [];
    private readonly PointerRouter pointer;
    private readonly JoystickDriver joystick;

    internal UiSystem(Localiser localiser)
    {
        joystick = new JoystickDriver(this);
        pointer = new PointerRouter(this, joystick);
        localiser.LanguageChanged.Add(Relocalise);
    }

    /// <summary>Raised as any button sinks under the pointer.</summary>
    public GameEvent ButtonPressed { get; } = new();

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Canvas> ScreenCanvases => screenCanvases;

    /// <summary>By order.</summary>
    public IReadOnlyList<Canvas> WorldCanvases => worldCanvases;

    /// <summary>The widget at which a press on a pixel would stop; null where it would reach the world.</summary>
    public Widget? WidgetAt(Vector2 pixel) => WidgetAt(pixel, screenCanvases) ?? WidgetAt(pixel, worldCanvases);

    /// <summary>Whether a press on the widget's middle would be on the screen, and would reach it.</summary>
    public bool CanPress(Widget widget) =>
        widget.IsVisible && widget.ScreenCentre is { } pixel && IsOnScreen(pixel) && WidgetAt(pixel) == widget;

    public bool CanPress(Pressable pressable) =>
        pressable.ScreenCentre is { } pixel
        && IsOnScreen(pixel)
        && WidgetAt(pixel) is null
        && Pressable.At(pixel) == pressable;

    /// <summary>Whether a click on a pixel would do something other than walk, which the pointer's shape then says.</summary>
    public bool IsClickable(Vector2 pixel) =>
        WidgetAt(pixel) switch
        {
            Button button => button is { Reacts: true, Interactable: true },
            null => Pressable.At(pixel) is { Invites: true },
            var widget => widget is Slider,
        };

    /// <summary>Whether something on the screen, such as a window's backdrop, keeps presses from the middle of the world.</summary>
    public bool IsWorldCovered => WidgetAt(World.Current.Input.ScreenSize / 2, screenCanvases) is not null;

    internal void Track(Canvas canvas)
    {
        List<Canvas> canvases = canvas is ScreenCanvas ? screenCanvases : worldCanvases;
        canvases.Remove(canvas);
        if (!canvas.IsActiveInScene)
            return;

        int place = canvases.Count;
        while (place > 0 && canvases[place - 1].Order > canvas.Order)
            place--;
        canvases.Insert(place, canvas);
    }

    internal void Track(ScrollView view)
    {
        scrollViews.Remove(view);
        if (view.IsActiveInScene)
            scrollViews.Add(view);
    }

    internal void HandleInput(InputState input)
    {
        try
        {
            pointer.Advance(input);
            joystick.Advance(input);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, "the handling of input");
        }

        foreach (ScrollView view in scrollViews)
            view.Glide();
    }

    internal void LayOut()
    {
        foreach (Canvas canvas in screenCanvases)
            canvas.LayOut();
        foreach (Canvas canvas in worldCanvases)
            canvas.LayOut();
    }

    private static bool IsOnScreen(Vector2 pixel) =>
        new Rect(Vector2.Zero, World.Current.Input.ScreenSize).Contains(pixel);

    private static Widget? WidgetAt(Vector2 pixel, List<Canvas> canvases)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (
                canvases[i].IsShown
                && canvases[i].FromPixel(pixel) is { } point
                && canvases[i].HitTest(point) is { } hit
            )
                return hit;
        }
        return null;
    }

    private static void Relocalise()
    {
        foreach (Label label in Scenes.FindAll<Label>())
            label.InvalidateLayout();
    }
}
