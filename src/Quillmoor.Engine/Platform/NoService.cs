/*
 * Answers every platform call at once with a harmless result, so callers need no check for a
 * missing service. It keeps no state, which lets PlatformServices share a single instance. Tasks
 * come back already completed, and callbacks run before the method returns.
 */
namespace Quillmoor.Engine;

/// <summary>Stands in for every service that a world was not given.</summary>
internal sealed class NoService
    : IDevice,
        IAdvertService,
        IAnalyticsService,
        IDesignEventService,
        IRemoteConfigService,
        IReminderService,
        IShareService
{
    public string Language => "English";

    public string PlatformName => "none";

    public bool IsReachable => false;

    public void OpenLink(Uri link) { }

    public void CopyText(string text) { }

    public void Vibrate(int milliseconds) { }

    public string? SignIn() => null;

    public void Initialize(Action done) => done();

    /// <summary>
    /// Calls failed before returning, and never loaded, so the caller must be ready for its
    /// callback by then.
    /// </summary>
    public void LoadRewarded(string unitId, Action<IRewardedAdvert> loaded, Action<string> failed) =>
        failed("There is no advert service.");

    /// <summary>
    /// Serves both the analytics and the remote config interface.
    /// </summary>
    public Task<ServiceStatus> CheckDependencies() => Task.FromResult(ServiceStatus.Unavailable);

    public void EnableCollection() { }

    public void EnableCrashReports() { }

    public void LogEvent(string name, params (string Name, object Value)[] parameters) { }

    public void Initialize() { }

    public void Record(string name) { }

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;

    public Task<FetchStatus> Fetch() => Task.FromResult(FetchStatus.Failure);

    public Task Activate() => Task.CompletedTask;

    /// <summary>
    /// Defaults given to SetDefaults are not kept, so they do not show here.
    /// </summary>
    public bool GetBool(string key) => false;

    public string GetString(string key) => "";

    public void RegisterChannel(ReminderChannel channel) { }

    /// <summary>
    /// Every reminder gets the same id, and IsScheduled denies them all.
    /// </summary>
    public int Schedule(Reminder reminder) => 0;

    public bool IsScheduled(int id) => false;

    public void CancelAll() { }

    public Task<string?> Share(ShareRequest request) => Task.FromResult<string?>(null);
}
