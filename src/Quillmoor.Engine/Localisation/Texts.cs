using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>What the player reads, in the current language.</summary>
public static class Texts
{
    /// <summary>The language's English name. Setting it tells every listener.</summary>
    public static string Language
    {
        get => Localiser.Language;
        set
        {
            Localiser.Language = value;
            LanguageChanged.Raise();
        }
    }

    public static GameEvent LanguageChanged => Localiser.LanguageChanged;

    private static Localiser Localiser => World.Current.Localiser;

    public static bool Has(string key) => Localiser.Table.ContainsKey(key);

    /// <summary>A missing key is a fault, and is shown in place of its text.</summary>
    public static string Get(string key)
    {
        if (Localiser.Table.TryGetValue(key, out string? text))
            return text;

        Log.Fault(new KeyNotFoundException($"There is no {Language} text for \"{key}\"."), nameof(Texts));
        return key;
    }

    /// <summary>Fills the text's placeholders <c>{0}</c>, <c>{1}</c> and so on.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), args);
}
