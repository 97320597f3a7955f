/*
 * Chooses a language when pressed and shows a check while its own is the current one. The check
 * follows ChangeLanguageEvent, so one press also clears the button chosen before.
 */
namespace Quillmoor.Game;

/// <summary>One button of the language list.</summary>
public sealed class LanguageItem : Component
{
    public required string language;
    public required Node checkImage;

    public void ChangeLanguage()
    {
        // Set before the event is raised, so that listeners already find the new language in
        // Texts.
        LanguageManager.Instance.SetLanguage(language);
        Events.ChangeLanguageEvent.Raise(language);
        Vibration.Vibrate(10);
    }

    protected override void OnEnable() => Listen(Events.ChangeLanguageEvent, LanguageChanged);

    protected override void OnStart() =>
        LanguageChanged(Prefs.GetString(LanguageManager.LanguageKey, LanguageManager.DefaultLanguage));

    private void LanguageChanged(string current) => checkImage.Active = current == language;
}
