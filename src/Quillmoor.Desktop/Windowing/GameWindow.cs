using Raylib_cs;
using Color = Quillmoor.Engine.Color;

namespace Quillmoor.Desktop;

/// <summary>The native window, and with it the means to draw at all.</summary>
public sealed class GameWindow : IDisposable
{
    private const int IconSide = 128;
    private const int SmallestSide = 360;

    private bool showsHand;

    private GameWindow(ConfigFlags flags, int width, int height)
    {
        if (!Display.IsReachable)
            throw new NoDisplayException();

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Quillmoor");
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException();
    }

    /// <summary>In true pixels, which on a dense screen are more than the window's nominal size.</summary>
    public Surface Surface => new(0, Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    public bool IsAskedToClose => Raylib.WindowShouldClose();

    public static GameWindow Open()
    {
        var window = new GameWindow(
            ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow,
            1280,
            800
        );
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
        return window;
    }

    /// <summary>For drawing off the screen only.</summary>
    public static GameWindow OpenHidden() => new(ConfigFlags.HiddenWindow, SmallestSide, SmallestSide);

    public unsafe void SetIcon(Sprite sprite)
    {
        fixed (Color* colors = SpritePainter.Paint(sprite, IconSide).ToColors())
        {
            Raylib.SetWindowIcon(
                new Raylib_cs.Image
                {
                    Data = colors,
                    Width = IconSide,
                    Height = IconSide,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }

    /// <summary>Turns the pointer into a hand, or back into an arrow.</summary>
    public void ShowHand(bool isHand)
    {
        // Every call makes a new system cursor.
        if (isHand != showsHand)
            Raylib.SetMouseCursor(isHand ? MouseCursor.PointingHand : MouseCursor.Default);
        showsHand = isHand;
    }

    /// <summary>Draws the running world and shows it. Input is left waiting, for the next frame to poll.</summary>
    public void Show(Renderer renderer)
    {
        if (Raylib.IsWindowMinimized())
            return;
        renderer.Present(CameraRig.Main, Surface);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();
}
