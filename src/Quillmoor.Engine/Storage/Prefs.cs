namespace Quillmoor.Engine;

/// <summary>The key-value store. Setting a value is cheap enough for every frame, as long as its key is built once.</summary>
public static class Prefs
{
    /// <summary>Numbers stop here. One that could not be read back would take the whole store with it.</summary>
    private const int Largest = SaveJson.LargestNumber;

    private static PreferenceStore Store => World.Current.Saves.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) =>
        Store.Set(Store.Ints, key, Math.Clamp(value, -Largest, Largest));

    public static void SetFloat(string key, float value) =>
        Store.Set(Store.Floats, key, float.IsNaN(value) ? 0 : Math.Clamp(value, -Largest, Largest));

    public static void SetString(string key, string value) => Store.Set(Store.Strings, key, value);

    public static bool HasKey(string key) =>
        Store.Ints.ContainsKey(key) || Store.Floats.ContainsKey(key) || Store.Strings.ContainsKey(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    /// <summary>Sends the changes to the disk at the end of this frame rather than with the next commit.</summary>
    public static void Flush() => World.Current.Saves.CommitSoon();
}
