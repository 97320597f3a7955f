/*
 * Drives the start of the game with one routine, Boot, that begins once the texts, the logo's sway
 * and an empty bar are set. It holds back until the remote values are ready, then loads the city
 * in the background without letting it take over. The bar follows that load, and only after a
 * second version check is the city let in. Either check can end the routine with the update panel
 * open, so the city is never activated.
 */
namespace Quillmoor.Game;

/// <summary>The boot scene: waits for the remote values, stops a version that is too old, and loads the stored city.</summary>
public sealed class SplashScreenManager : Component
{
    private const string CurrentLevelKey = "CurrentLevel";
    private const string TotalLevelsKey = "TotalLevels";
    private const float SecondPanelDelay = 1.5f;
    private const float BarSpeed = 0.5f;
    private const float FullBarTime = 1;

    /// <summary>The keys of the tips.</summary>
    public required IReadOnlyList<string> messages;
    public required Label tmpText;
    public required Label bundleText;
    public required Slider loadingSlider;
    public required Label loadingText;

    /// <summary>The logo.</summary>
    public required Widget uiObject;
    public required Node secondPanel;
    public required string analitikID;
    public required Popup updatePanel;
    public required int cityCount;
    public float moveDistance = 50;
    public float duration = 1;

    private int shownPercent = -1;

    /// <summary>
    /// Without a readable minimum version nobody is stopped. Parts compare as numbers, so a minimum
    /// of 1.10 stops 1.9.
    /// </summary>
    private static bool IsUpdateRequired =>
        RemoteConfigManager.instance
            is { VersionControl: true, AndroidVersion: not RemoteConfigManager.DefaultVersion } remote
        && Version.TryParse(remote.AndroidVersion, out Version? minimum)
        && Version.Parse(PlatformServices.Current.App.Version) < minimum;

    public void OnUpdateButtonClicked()
    {
        if (PlatformServices.Current.App.StorePage is { } storePage)
            PlatformServices.Current.Device.OpenLink(storePage);
    }

    protected override void OnStart()
    {
        tmpText.Text = Texts.Get(Rng.Pick(messages));
        bundleText.Text = $"v{PlatformServices.Current.App.Version}";
        uiObject.MoveLocalYTo(uiObject.Offset.Y + moveDistance, duration, Ease.InOutSine).Loop(yoYo: true);
        ShowProgress(0);
        Run(Boot());
    }

    private static bool IsRemoteConfigReady() => RemoteConfigManager.instance is { IsReady: true };

    private Routine Boot()
    {
        yield return Wait.Until(IsRemoteConfigReady);
        if (StopsForUpdate())
            yield break;

        // Runs beside the load. The bar needs about 2 s and then rests for 1 s, so this panel
        // appears before the city does.
        After(SecondPanelDelay, ShowSecondPanel);
        SceneLoad load = Scenes.LoadHeld(StoredCity());
        yield return Wait.For(FillBar(load));

        yield return Wait.Until(IsRemoteConfigReady);
        if (StopsForUpdate())
            yield break;

        yield return Wait.Seconds(FullBarTime);
        load.AllowActivation = true;
    }

    private bool StopsForUpdate()
    {
        if (!IsUpdateRequired)
            return false;
        updatePanel.Open();
        return true;
    }

    private void ShowSecondPanel()
    {
        secondPanel.Active = true;
        secondPanel.PopIn();
        Analitik.NewEvent(analitikID);
    }

    /// <summary>
    /// With no stored city, the unlocked count starts again at 1. Otherwise the number is forced
    /// into range and written back: with 3 cities, a stored 7 becomes 3. cityCount must be at least
    /// 1, or Clamp throws.
    /// </summary>
    private int StoredCity()
    {
        if (!Prefs.HasKey(CurrentLevelKey))
            Prefs.SetInt(TotalLevelsKey, 1);

        // A damaged number must not name a scene that does not exist.
        int city = Math.Clamp(Prefs.GetInt(CurrentLevelKey, 1), 1, cityCount);
        Prefs.SetInt(CurrentLevelKey, city);
        return city;
    }

    private Routine FillBar(SceneLoad load)
    {
        for (float shown = 0; shown < 1; ShowProgress(shown))
        {
            yield return Wait.Frame;
            // A held load stops at HeldProgress, so dividing by it lets the bar reach 1 and this
            // loop end.
            float target = Math.Clamp(load.Progress / SceneLoad.HeldProgress, 0, 1);
            shown = Math.Min(target, shown + BarSpeed * Time.Delta);
        }
    }

    private void ShowProgress(float progress)
    {
        loadingSlider.Value = progress;
        int percent = (int)MathF.Round(progress * 100);
        // The text is rebuilt only when the whole percent changes, and shownPercent is updated
        // inside the string itself. Starting at -1 makes the first 0 count as a change.
        if (percent != shownPercent)
            loadingText.Text = $"{Texts.Get("key_loading")} {shownPercent = percent}%";
    }
}
