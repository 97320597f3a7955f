/*
 * Gathers the services of a world, each falling back to one shared NoService, so a property left
 * unset can still be called. Current follows whichever world is current, so its result should not
 * be kept across worlds.
 */
namespace Quillmoor.Engine;

/// <summary>What the machine offers a world. Whatever is left out is simply unavailable.</summary>
public sealed record PlatformServices
{
    private static readonly NoService none = new();

    public static PlatformServices Current => World.Current.Settings.Platform;

    public AppSettings App { get; init; } = new();

    public IDevice Device { get; init; } = none;

    public IAdvertService Adverts { get; init; } = none;

    public IAnalyticsService Analytics { get; init; } = none;

    public IDesignEventService DesignEvents { get; init; } = none;

    public IRemoteConfigService RemoteConfig { get; init; } = none;

    public IReminderService Reminders { get; init; } = none;

    public IShareService Sharing { get; init; } = none;
}
