/*
 * Waits three seconds, then fetches the remote values in a chain of steps: check the service, set
 * defaults, check the connection, fetch, activate, read. Any step that fails logs the reason and
 * leaves the chain early. StartUp waits for the chain and then sets IsReady, so readiness means
 * that the attempt is over, not that it succeeded.
 */
namespace Quillmoor.Game;

/// <summary>Fetches the remote values once per run. It reports ready however that ends, so the splash never hangs.</summary>
public sealed class RemoteConfigManager : Component
{
    public const string DefaultVersion = "1.0.0";

    private const float StartDelay = 3;
    private const string AdvertsKey = "quill_isOpenAds";
    private const string VersionControlKey = "version_control";
    private const string IosVersionKey = "ios_version";
    private const string AndroidVersionKey = "android_version";

    /// <summary>
    /// Handed to the service as its fallback values. They do not fill the properties below, which
    /// keep false and empty text unless Fetch gets to its end.
    /// </summary>
    private static readonly Dictionary<string, object> defaults = new()
    {
        [AdvertsKey] = true,
        [VersionControlKey] = false,
        [IosVersionKey] = DefaultVersion,
        [AndroidVersionKey] = DefaultVersion,
    };

    public static RemoteConfigManager? instance => Singleton<RemoteConfigManager>.OrNull;

    /// <summary>The remote switch for adverts.</summary>
    public bool ReklamlarAcikMi { get; private set; }

    /// <summary>Whether an old version is forced to update.</summary>
    public bool VersionControl { get; private set; }

    public string IOSVersion { get; private set; } = "";

    /// <summary>The minimum version, on every platform.</summary>
    public string AndroidVersion { get; private set; } = "";

    /// <summary>
    /// Set last, so whoever waits for it finds the other properties in their final state for this
    /// run.
    /// </summary>
    public bool IsReady { get; private set; }

    protected override void OnCreate()
    {
        // Only the component that is published as the instance starts a fetch.
        if (Singleton<RemoteConfigManager>.PublishForRun(this))
            Run(StartUp());
    }

    private Routine StartUp()
    {
        yield return Wait.Seconds(StartDelay);
        yield return Wait.For(Fetch(PlatformServices.Current.RemoteConfig));
        IsReady = true;
    }

    private Routine Fetch(IRemoteConfigService remoteConfig)
    {
        Task<ServiceStatus> check = remoteConfig.CheckDependencies();
        yield return Wait.For(check);
        // Reading the result of a failed or cancelled task would throw, so such a task counts as
        // Unavailable.
        ServiceStatus status = check.IsCompletedSuccessfully ? check.Result : ServiceStatus.Unavailable;
        if (status != ServiceStatus.Available)
        {
            Log.Error($"[RemoteConfig] The service could not start: {status}");
            yield break;
        }

        yield return Wait.For(remoteConfig.SetDefaults(defaults));
        if (!remoteConfig.IsReachable)
        {
            Log.Warning("[RemoteConfig] İnternet yok – Fetch yapılmadı.");
            yield break;
        }

        Task<FetchStatus> fetch = remoteConfig.Fetch();
        yield return Wait.For(fetch);
        // As with the check above, a task that did not complete properly is treated as a failed
        // fetch.
        FetchStatus outcome = fetch.IsCompletedSuccessfully ? fetch.Result : FetchStatus.Failure;
        if (outcome != FetchStatus.Success)
        {
            Log.Warning($"[RemoteConfig] Fetch başarısız: {outcome}");
            yield break;
        }

        // The values are read only once activation is over. All four are assigned without a pause
        // between them, so no other routine sees a half-filled set.
        yield return Wait.For(remoteConfig.Activate());
        ReklamlarAcikMi = remoteConfig.GetBool(AdvertsKey);
        VersionControl = remoteConfig.GetBool(VersionControlKey);
        IOSVersion = remoteConfig.GetString(IosVersionKey);
        AndroidVersion = remoteConfig.GetString(AndroidVersionKey);
        Log.Info("[RemoteConfig] Veriler alındı");
    }
}
