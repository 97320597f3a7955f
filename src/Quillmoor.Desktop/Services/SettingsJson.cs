using System.Text.Json;

namespace Quillmoor.Desktop;

/// <summary>Reads the small JSON files that people write by hand: one object of plain values.</summary>
internal static class SettingsJson
{
    private static readonly JsonSerializerOptions lenient = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Each value as text, or null if the file is missing or malformed.</summary>
    public static Dictionary<string, string>? Read(ISaveFolder folder, string name)
    {
        try
        {
            if (!folder.Exists(name))
                return null;
            using var file = new MemoryStream(folder.Read(name));
            return JsonSerializer
                .Deserialize<Dictionary<string, JsonElement>>(file, lenient)
                ?.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || DiskFolder.IsFileError(exception))
        {
            Log.Warning($"{name} cannot be read: {exception.Message}");
            return null;
        }
    }
}
