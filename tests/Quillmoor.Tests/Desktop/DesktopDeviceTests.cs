using System.Diagnostics;

namespace Quillmoor.Tests;

public sealed class DesktopDeviceTests
{
    /// <summary>The system's opener would as readily run a program or open a file, so it is given web links only.</summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/")]
    [InlineData("/usr/bin/xterm")]
    public void OnlyAWebLinkReachesTheSystemsOpener(string written)
    {
        Assert.Null(DesktopDevice.OpenerFor(new Uri(written, UriKind.RelativeOrAbsolute)));

        var link = new Uri("https://example.org/a b?c=1&d=$(reboot)");
        ProcessStartInfo opener = DesktopDevice.OpenerFor(link)!;
        Assert.Equal(link.AbsoluteUri, opener.ArgumentList[^1]);
        Assert.False(opener.UseShellExecute);
    }
}
