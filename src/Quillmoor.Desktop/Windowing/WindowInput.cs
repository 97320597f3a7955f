using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Hands the mouse and the keys to the world, once a frame.</summary>
internal sealed class WindowInput(GameWindow window)
{
    public void Feed(InputState input)
    {
        input.ScreenSize = window.Surface.Size;
        input.Pointer = Raylib.GetMousePosition() * (input.ScreenSize.X / Math.Max(Raylib.GetScreenWidth(), 1));
        input.IsPointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.Wheel = Raylib.GetMouseWheelMove();
        input.Keys =
            Held(KeyboardKey.W, KeyboardKey.Up, DirectionKeys.Up)
            | Held(KeyboardKey.S, KeyboardKey.Down, DirectionKeys.Down)
            | Held(KeyboardKey.A, KeyboardKey.Left, DirectionKeys.Left)
            | Held(KeyboardKey.D, KeyboardKey.Right, DirectionKeys.Right);
    }

    private static DirectionKeys Held(KeyboardKey letter, KeyboardKey arrow, DirectionKeys direction) =>
        Raylib.IsKeyDown(letter) || Raylib.IsKeyDown(arrow) ? direction : DirectionKeys.None;
}
