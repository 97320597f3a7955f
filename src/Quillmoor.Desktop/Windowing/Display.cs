using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Raylib crashes the process when it cannot open a window, so the display is tried first.</summary>
internal static unsafe class Display
{
    public static bool IsReachable => !OperatingSystem.IsLinux() || AnswersOverX11();

    private static bool AnswersOverX11()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            return false;

        // The connection is left open: a server whose last client leaves resets, and turns the next one away.
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        return open(null) != 0;
    }
}
