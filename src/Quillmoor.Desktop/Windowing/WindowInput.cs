/*
 * Feed overwrites the world's input state from the window, and has to run before the world's step.
 */
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Hands the mouse and the keys to the world, once a frame.</summary>
internal sealed class WindowInput(GameWindow window)
{
    private readonly ButtonLatch button = new();

    public void Feed(InputState input)
    {
        // Counted before the poll, which empties the queue being counted.
        int presses = WaitingPresses.Count();
        Raylib.PollInputEvents();

        input.ScreenSize = window.Surface.Size;
        // The mouse comes in window units and the surface is in true pixels: with 1280 units over
        // 2560 pixels, x = 100 becomes 200. The floor of 1 prevents a division by zero.
        input.Pointer = Raylib.GetMousePosition() * (input.ScreenSize.X / Math.Max(Raylib.GetScreenWidth(), 1));
        input.IsPointerDown = button.Next(Raylib.IsMouseButtonDown(MouseButton.Left), presses);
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
