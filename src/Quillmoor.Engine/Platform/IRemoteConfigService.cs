namespace Quillmoor.Engine;

/// <summary>Values that the publisher can change without a new build. Its tasks may complete on any thread.</summary>
public interface IRemoteConfigService
{
    bool IsReachable { get; }

    Task<ServiceStatus> CheckDependencies();

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task<FetchStatus> Fetch();

    /// <summary>Puts what was fetched in the place of the defaults.</summary>
    Task Activate();

    bool GetBool(string key);

    string GetString(string key);
}
