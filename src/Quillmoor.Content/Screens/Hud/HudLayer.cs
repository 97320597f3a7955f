namespace Quillmoor.Content;

/// <summary>The order of the screen canvases, from the back to the front.</summary>
public static class HudLayer
{
    public const int Joystick = 0;
    public const int Main = 10;
    public const int Warnings = 15;
    public const int Windows = 20;
    public const int ShellWindows = 30;

    /// <summary>Over the windows, since that is where most money is spent and won.</summary>
    public const int Wallet = 40;
    public const int Notices = 50;

    /// <summary>These two stop game time, so nothing that needs it to go away may cover them.</summary>
    public const int Settings = 60;
    public const int Advert = 70;
    public const int NoticeBoard = 80;
}
