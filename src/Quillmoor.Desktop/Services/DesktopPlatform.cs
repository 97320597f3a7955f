namespace Quillmoor.Desktop;

/// <summary>A phone's services as a computer can give them: all in the data folder, and nothing leaves the machine.</summary>
public sealed class DesktopPlatform : IDisposable
{
    private readonly FileAnalytics analytics;
    private readonly PictureShare sharing;

    public DesktopPlatform(ISaveFolder folder, TimeProvider clock, IDevice device, AppSettings app)
    {
        analytics = new FileAnalytics(folder, clock);
        sharing = new PictureShare(folder, device);
        Services = new PlatformServices
        {
            App = app,
            Device = device,
            Adverts = new HouseAdverts(),
            Analytics = analytics,
            DesignEvents = analytics,
            RemoteConfig = new FileRemoteConfig(folder),
            Reminders = new FileReminders(),
            Sharing = sharing,
        };
    }

    public PlatformServices Services { get; }

    public void Dispose()
    {
        sharing.Finish();
        analytics.Dispose();
    }
}
