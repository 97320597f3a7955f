/*
 * Values arrive in two steps: Fetch reads the file into a waiting set, and Activate copies that
 * set over the values the getters read. Until then the getters still give the defaults or the
 * values activated before.
 */
namespace Quillmoor.Desktop;

/// <summary>Remote values from an optional file in the data folder. A missing or malformed file is a failed fetch.</summary>
public sealed class FileRemoteConfig(ISaveFolder folder) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private readonly Dictionary<string, string> values = [];
    private Dictionary<string, string> fetched = [];

    public bool IsReachable => true;

    public Task<ServiceStatus> CheckDependencies() => Task.FromResult(ServiceStatus.Available);

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        // A key that already has a value keeps it, so defaults set late do not undo an activated
        // one.
        foreach ((string key, object value) in defaults)
            values.TryAdd(key, $"{value}");
        return Task.CompletedTask;
    }

    public Task<FetchStatus> Fetch()
    {
        Dictionary<string, string>? read = SettingsJson.Read(folder, FileName);
        // After a failed fetch the set is empty, and Activate changes nothing.
        fetched = read ?? [];
        return Task.FromResult(read is null ? FetchStatus.Failure : FetchStatus.Success);
    }

    public Task Activate()
    {
        foreach ((string key, string value) in fetched)
            values[key] = value;
        return Task.CompletedTask;
    }

    public bool GetBool(string key) => bool.TryParse(GetString(key), out bool value) && value;

    public string GetString(string key) => values.GetValueOrDefault(key, "");
}
