using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>The computer that the game runs on.</summary>
public sealed class DesktopDevice : IDevice
{
    public string Language => CultureInfo.CurrentUICulture.EnglishName.Split(" (")[0];

    public void OpenLink(Uri link)
    {
        if (OpenerFor(link) is not { } opener)
            return;
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"{link} could not be opened: {exception.Message}");
        }
    }

    /// <summary>
    /// The system's opener, with the address as one argument that no shell ever reads; none for anything but a web
    /// link, since the opener would run a program or open a file as readily.
    /// </summary>
    internal static ProcessStartInfo? OpenerFor(Uri link) =>
        !WebLink.Is(link) ? null
        : OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
        : OperatingSystem.IsMacOS() ? new("open", [link.AbsoluteUri])
        : new("xdg-open", [link.AbsoluteUri]);

    public void CopyText(string text) => Raylib.SetClipboardText(text);

    /// <summary>A computer has nothing to shake.</summary>
    public void Vibrate(int milliseconds) { }

    public string? SignIn() => Environment.UserName is { Length: > 0 } name ? name : null;
}
