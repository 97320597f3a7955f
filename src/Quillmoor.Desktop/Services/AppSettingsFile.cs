namespace Quillmoor.Desktop;

/// <summary>The links and the advert unit, from a file beside the program.</summary>
public static class AppSettingsFile
{
    public const string FileName = "appsettings.json";

    /// <summary>A link that is not an http or https address counts as not set.</summary>
    public static AppSettings Read(ISaveFolder programFolder)
    {
        Dictionary<string, string> values = SettingsJson.Read(programFolder, FileName) ?? [];
        var settings = new AppSettings
        {
            Version = typeof(AppSettingsFile).Assembly.GetName().Version!.ToString(3),
            StorePage = WebLink.From(values.GetValueOrDefault("storePage")),
            AndroidStore = WebLink.From(values.GetValueOrDefault("androidStore")),
            IosStore = WebLink.From(values.GetValueOrDefault("iosStore")),
        };
        return values.GetValueOrDefault("advertUnit") is { Length: > 0 } unit
            ? settings with
            {
                AdvertUnit = unit,
            }
            : settings;
    }
}
