/*
 * Drives widgets through the real input state, one frame for each change of the pointer. The bare
 * world is made by its initialiser, before the constructor body uses its input and scene root.
 */
namespace Quillmoor.Tests;

/// <summary>A bare world with one screen canvas, at one pixel to the unit, and a hand to work it.</summary>
public sealed class UiWorld : IDisposable
{
    public static readonly Vector2 Middle = ScreenCanvas.ReferenceSize / 2;

    public UiWorld()
    {
        Input.ScreenSize = ScreenCanvas.ReferenceSize;
        Canvas = Scenes.Root.Add(new ScreenCanvas());
    }

    public BareWorld Bare { get; } = new();

    public ScreenCanvas Canvas { get; }

    public InputState Input => Bare.World.Input;

    public T Show<T>(T widget)
        where T : Widget
    {
        Canvas.Add(widget);
        Bare.Step();
        return widget;
    }

    public void Point(Vector2 pixel, bool isDown)
    {
        (Input.Pointer, Input.IsPointerDown) = (pixel, isDown);
        Bare.Step();
    }

    /// <summary>
    /// A drag over no distance. It throws if the widget has no screen centre.
    /// </summary>
    public void Click(Widget widget) => Drag(widget.ScreenCentre!.Value, Vector2.Zero);

    public void Drag(Vector2 from, Vector2 by)
    {
        // Press, move and release each get a frame of their own, so none is lost to the next.
        Point(from, isDown: true);
        Point(from + by, isDown: true);
        Point(from + by, isDown: false);
    }

    public void Dispose() => Bare.Dispose();
}
