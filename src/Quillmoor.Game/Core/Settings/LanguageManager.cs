/*
 * Keeps the language in Texts and in the preferences in step. OnCreate loads the stored choice or
 * picks one, and SetLanguage replaces it later.
 */
namespace Quillmoor.Game;

/// <summary>Sets the language of a run: the player's choice, or on the first run the device's if the game speaks it.</summary>
public sealed class LanguageManager : Component
{
    public const string LanguageKey = "SelectedLanguage";
    public const string DefaultLanguage = "English";

    public static LanguageManager Instance => Singleton<LanguageManager>.Instance;

    /// <summary>
    /// Raises no event: a caller must raise ChangeLanguageEvent itself, as LanguageItem does.
    /// </summary>
    public void SetLanguage(string language)
    {
        Texts.Language = language;
        Store(language);
        Log.Info($"Language changed to: {language}");
    }

    protected override void OnCreate()
    {
        Singleton<LanguageManager>.PublishForRun(this);

        string language = Prefs.GetString(LanguageKey);
        if (language.Length == 0)
        {
            string device = PlatformServices.Current.Device.Language;
            Log.Info($"Detected device language: {device}");
            // The names must match exactly. A device set to German gets English, and as the result
            // is stored, later runs no longer ask the device.
            language = device is "French" or "Portuguese" or "Spanish" or "Turkish" ? device : DefaultLanguage;
            Store(language);
        }

        Texts.Language = language;
        Log.Info($"Loaded Language: {language}");
    }

    private static void Store(string language)
    {
        Prefs.SetString(LanguageKey, language);
        Prefs.Flush();
    }
}
