namespace Quillmoor.Engine;

/// <summary>Works the scene's joystick with the pointer or the direction keys. The pointer has the first say.</summary>
internal sealed class JoystickDriver(UiSystem ui)
{
    private Joystick? held;

    /// <summary>Where the pointer took hold of it; null while the keys hold it.</summary>
    private Vector2? pressPixel;

    /// <param name="pixel">Null for a key.</param>
    public void Press(Vector2? pixel)
    {
        Release();
        (held, pressPixel) = (Joystick.Live is [.., var newest] ? newest : null, pixel);
        held?.OnPointerDown(pixel);
    }

    public void Advance(InputState input)
    {
        // Whatever would stop a press, such as an open window, stops the keys too.
        bool areKeysDown = input.Keys != DirectionKeys.None && !ui.IsWorldCovered;
        if (held is not { IsLive: true } || !(pressPixel is null ? areKeysDown : input.IsPointerDown))
            Release();
        if (held is null && areKeysDown)
            Press(null);

        held?.HandleInput(
            pressPixel is { } origin ? Deflection(input.Pointer - origin, held.Reach) : Deflection(input.Keys)
        );
    }

    private static Vector2 Deflection(Vector2 draggedPixels, float reach) =>
        Limited(draggedPixels * new Vector2(1, -1) / (ScreenCanvas.PixelsPerUnit * reach));

    private static Vector2 Deflection(DirectionKeys keys)
    {
        return Limited(
            new(Held(DirectionKeys.Right) - Held(DirectionKeys.Left), Held(DirectionKeys.Up) - Held(DirectionKeys.Down))
        );

        int Held(DirectionKeys key) => (keys & key) != 0 ? 1 : 0;
    }

    private static Vector2 Limited(Vector2 deflection) => deflection / MathF.Max(1, deflection.Length());

    private void Release()
    {
        Joystick? released = held;
        (held, pressPixel) = (null, null);
        if (released is { Node.IsDestroyed: false })
            released.OnPointerUp();
    }
}
