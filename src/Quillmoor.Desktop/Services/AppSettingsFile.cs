namespace Quillmoor.Desktop;

/// <summary>The links and the advert unit, from a file beside the program.</summary>
public static class AppSettingsFile
{
    public const string FileName = "appsettings.json";

    public static AppSettings Read(ISaveFolder programFolder)
    {
        Dictionary<string, string> values = SettingsJson.Read(programFolder, FileName) ?? [];
        var settings = new AppSettings
        {
            Version = typeof(AppSettingsFile).Assembly.GetName().Version!.ToString(3),
            StorePage = WebLink(values.GetValueOrDefault("storePage")),
            AndroidStore = WebLink(values.GetValueOrDefault("androidStore")),
            IosStore = WebLink(values.GetValueOrDefault("iosStore")),
        };
        return values.GetValueOrDefault("advertUnit") is { Length: > 0 } unit
            ? settings with
            {
                AdvertUnit = unit,
            }
            : settings;
    }

    /// <summary>Anything but an http or https address counts as not set.</summary>
    private static Uri? WebLink(string? text) => Engine.WebLink.From(text);
}
