/*
 * Compares the pointer with its state at the last Advance to find where a press begins and ends.
 * Press picks the target: the widget under the pointer or, where there is none, the joystick and
 * any Pressable there. Drag can hand the press over to a scroll view once, and Release decides
 * whether it was a click or tap.
 */
namespace Quillmoor.Engine;

/// <summary>Turns the pointer's state into presses, drags and releases. A press belongs to what it began on.</summary>
internal sealed class PointerRouter(UiSystem ui, JoystickDriver joystick)
{
    /// <summary>How far, in canvas units, a press may wander before a scroll view takes it over.</summary>
    private const float DragThreshold = 24;

    private bool wasDown;
    private Vector2 pressPixel;
    private Widget? widget;
    private Pressable? pressable;
    private bool mayScroll;

    public void Advance(InputState input)
    {
        (bool isDown, bool isChange, float notches) = (
            input.IsPointerDown,
            input.IsPointerDown != wasDown,
            input.Wheel
        );
        (wasDown, input.Wheel) = (isDown, 0);

        if (isDown && isChange)
            Press(input.Pointer);
        if (isDown)
            Drag(input.Pointer);
        else if (isChange)
            Release(input.Pointer);

        // The wheel goes to the nearest scroll view under the pointer, whatever is being pressed.
        if (notches != 0)
            ScrollViewAround(ui.WidgetAt(input.Pointer), Axes.Both)?.Turn(notches);
    }

    private static ScrollView? ScrollViewAround(Widget? inner, Axes direction) =>
        inner switch
        {
            null => null,
            ScrollView view when (view.Direction & direction) != 0 => view,
            _ => ScrollViewAround(inner.Parent as Widget, direction),
        };

    private void Press(Vector2 pixel)
    {
        (pressPixel, widget) = (pixel, ui.WidgetAt(pixel));
        // A slider needs the drag for itself, so no scroll view may take it over.
        mayScroll = widget is not Slider;
        if (widget is null)
        {
            joystick.Press(pixel);
            pressable = Pressable.At(pixel);
            pressable?.Pressed?.Invoke();
        }
        else if (widget is not ScrollView)
            widget.OnPress(pixel);
    }

    private void Drag(Vector2 pixel)
    {
        // The longer axis picks which scroll views qualify; a tie counts as vertical.
        Vector2 moved = Vector2.Abs(pixel - pressPixel) / ScreenCanvas.PixelsPerUnit;
        if (
            mayScroll
            && moved.Length() > DragThreshold
            && ScrollViewAround(widget, moved.X > moved.Y ? Axes.X : Axes.Y) is { } view
        )
        {
            // The old widget is let go without a click. The view is then pressed at the original
            // pixel, so the OnDrag below covers the whole distance moved.
            widget!.OnRelease(isClick: false);
            (widget, mayScroll) = (view, false);
            view.OnPress(pressPixel);
        }

        if (widget is { IsVisible: true })
            widget.OnDrag(pixel);
    }

    private void Release(Vector2 pixel)
    {
        (Widget? heldWidget, Pressable? heldPressable) = (widget, pressable);
        (widget, pressable) = (null, null);
        heldWidget?.OnRelease(isClick: ui.WidgetAt(pixel) == heldWidget);
        if (heldPressable is null)
            return;

        // A tap must end on the Pressable where it began, with no widget over it.
        bool isTap = ui.WidgetAt(pixel) is null && Pressable.At(pixel) == heldPressable;
        if (heldPressable.IsLive)
            heldPressable.Released?.Invoke(isTap);
    }
}
