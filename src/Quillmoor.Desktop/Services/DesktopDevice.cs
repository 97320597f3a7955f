using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>The computer that the game runs on.</summary>
public sealed class DesktopDevice : IDevice
{
    public string Language => CultureInfo.CurrentUICulture.EnglishName.Split(" (")[0];

    public static bool IsWebLink(Uri link) => link is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    /// <summary>Hands the address to the system's opener as one argument; no shell ever reads it.</summary>
    public void OpenLink(Uri link)
    {
        if (!IsWebLink(link))
            return;

        ProcessStartInfo opener =
            OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : OperatingSystem.IsMacOS() ? new("open", [link.AbsoluteUri])
            : new("xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"{link} could not be opened: {exception.Message}");
        }
    }

    public void CopyText(string text) => Raylib.SetClipboardText(text);

    /// <summary>A computer has nothing to shake.</summary>
    public void Vibrate(int milliseconds) { }

    public string? SignIn() => Environment.UserName is { Length: > 0 } name ? name : null;
}
