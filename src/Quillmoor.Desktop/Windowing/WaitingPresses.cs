using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// Raylib keeps only a button's latest state, so a tap that begins and ends between two polls leaves no trace.
/// This looks at the system's queue just before Raylib empties it, and takes nothing out.
/// </summary>
internal static unsafe partial class WaitingPresses
{
    /// <summary>How many presses of the left button are waiting; 0 on a system whose queue cannot be read.</summary>
    public static int Count() =>
        OperatingSystem.IsLinux() ? CountOnX11()
        : OperatingSystem.IsWindows() ? CountOnWindows()
        : 0;

    private static int CountOnX11()
    {
        int count = 0;
        XEvent unused;
        if (glXGetCurrentDisplay() is not 0 and var display)
            _ = XCheckIfEvent(display, &unused, &Tally, &count);
        return count;
    }

    private static int CountOnWindows()
    {
        const uint LeftButtonDown = 0x0201;
        const uint LeaveInQueue = 0;
        byte* message = stackalloc byte[64];
        return PeekMessageW(message, 0, LeftButtonDown, LeftButtonDown, LeaveInQueue) == 0 ? 0 : 1;
    }

    /// <summary>Is shown every waiting event, since it never accepts one.</summary>
    [UnmanagedCallersOnly]
    private static int Tally(nint display, XEvent* waiting, int* count)
    {
        const int ButtonPress = 4;
        const int LeftButton = 1;
        if (*waiting is { Type: ButtonPress, Button: LeftButton })
            (*count)++;
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        XEvent* match,
        delegate* unmanaged<nint, XEvent*, int*, int> accepts,
        int* state
    );

    [LibraryImport("user32.dll")]
    private static partial int PeekMessageW(byte* message, nint window, uint first, uint last, uint removal);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(84)]
        public int Button;
    }
}
