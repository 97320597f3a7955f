namespace Quillmoor.Game;

/// <summary>The shell of the HUD. It lasts the whole run, and switches between cities.</summary>
public sealed partial class UIManager : Component
{
    public const float ShopClosedHeight = -2500;

    private const float PanelTime = 0.2f;
    private const float ShopOpenTime = 0.5f;
    private const float ShopCloseTime = 0.3f;
    private const float NotEnoughTime = 2;
    private const float SwitchTime = 0.53f;
    private const int MapPhase = 32;
    private const int NewsPhase = 28;
    private const string CurrentLevelKey = "CurrentLevel";
    private const string TotalLevelsKey = "TotalLevels";
    private const string MapUnlockedKey = "MapUnlocked";
    private const string NewsUnlockedKey = "NewUnlocked";

    public required Popup mapPanel;
    public required Node cleaningWaitPanel;

    /// <summary>The text of the not-enough pop-up; its parent is the pop-up.</summary>
    public required Label notEnoughObject;
    public required Node energyNeedWarning;
    public required Node parisVideo;
    public bool isVibrationEnabled = true;

    /// <summary>By how much the venues' payments are multiplied.</summary>
    public int multiplier = 1;

    private bool isNotEnoughShowing;

    public static UIManager Instance => Singleton<UIManager>.Instance;

    /// <summary>For what also runs before the first city has brought the shell.</summary>
    public static UIManager? OrNull => Singleton<UIManager>.OrNull;

    private static CityPanels City => CityPanels.Instance;

    protected override void OnCreate() => Singleton<UIManager>.PublishForRun(this);

    protected override void OnEnable()
    {
        Listen(Events.CleanScreenEvent, SetCleaningPanel);
        Listen(Events.ShowNotEnoughText, ShowNotEnoughText);

        // Every button taps lightly as it sinks, as it clicks.
        Listen(World.Current.Ui.ButtonPressed, Vibrate);
    }

    public int GetMultiplier() => multiplier;

    public void SetMultiplier(int value) => multiplier = value;

    public int GetTotalUnlockedLevels() => Prefs.GetInt(TotalLevelsKey, 1);

    public void UnlockLevel(int level)
    {
        if (GetTotalUnlockedLevels() < level)
        {
            Prefs.SetInt(TotalLevelsKey, level);
            Prefs.Flush();
        }
        SceneLoad(level);
    }

    /// <summary>Switches to a city, unless it is locked or the player is there already.</summary>
    public void SceneLoad(int value)
    {
        if (value > GetTotalUnlockedLevels() || value == Scenes.ActiveIndex)
            return;

        Tween.KillAll();
        PlayerController.Instance.Enabled = false;
        Scenes.Load(value);
        After(SwitchTime, FinishSwitch);
    }

    public void PanelOpen(Node target) => target.ScaleTo(1, PanelTime);

    public void PanelClose(Node target) => target.ScaleTo(0, PanelTime);

    public void ShopOpen() => SlideShop(0, ShopOpenTime);

    public void ShopClose() => SlideShop(ShopClosedHeight, ShopCloseTime);

    public void MapPanelOpen() => mapPanel.Open();

    public void MapPanelClose() => mapPanel.Close();

    public void MapAnalyticSend() => Analitik.NewEvent("screenview_maps", 0);

    public void CheckListAnalyticSend() => Analitik.NewEvent("screenview_checklist", 0);

    /// <summary>Opens a link in the browser, for a button that leads to one. Only a web link is ever opened.</summary>
    public void UrlOpen(string url)
    {
        if (WebLink.From(url) is { } link)
            PlatformServices.Current.Device.OpenLink(link);
        else
            Log.Error($"\"{url}\" is no web link, and is not opened.");
    }

    /// <summary>A button's light tap, unless the player has switched vibration off.</summary>
    public void Vibrate() => Vibration.Vibrate(0);

    public void UnlockMap() => Unlock(MapUnlockedKey, City.mapsLocked);

    public void UnlockNews() => Unlock(NewsUnlockedKey, City.newsLocked);

    /// <summary>Sets a new city's locks, and clears away what the last city left on screen.</summary>
    internal void ResetForCity()
    {
        int phase = TutorialController.StoredPhase(TutorialController.FirstCity);
        City.mapsLocked.Active = phase < MapPhase || !Prefs.HasKey(MapUnlockedKey);
        City.newsLocked.Active = phase < NewsPhase || !Prefs.HasKey(NewsUnlockedKey);
        // Whatever had frozen the player went with that city, and will never let go.
        GameManager.Instance.isCameraMoving = false;
        energyNeedWarning.Active = false;
        parisVideo.Active = false;
        cleaningWaitPanel.LocalScale = Vector3.Zero;
    }

    private static void Unlock(string key, Node overlay)
    {
        Prefs.SetString(key, "");
        overlay.Active = false;
    }

    private static void SlideShop(float height, float seconds)
    {
        // Opening takes longer than closing, and would otherwise outlast it.
        City.shopMenu?.KillTweens();
        City.shopMenu?.MoveLocalYTo(height, seconds);
    }

    private void FinishSwitch()
    {
        Events.SceneChangeEvent.Raise();
        MapPanelClose();
        Prefs.SetInt(CurrentLevelKey, Scenes.ActiveIndex);
        Prefs.Flush();
    }

    private void SetCleaningPanel(Vector3 target) => cleaningWaitPanel.ScaleTo(target, PanelTime);

    private void ShowNotEnoughText(string text)
    {
        if (!isNotEnoughShowing)
            Run(ShowNotEnough(text));
    }

    private Routine ShowNotEnough(string text)
    {
        Node popup = notEnoughObject.Parent!;
        isNotEnoughShowing = true;
        notEnoughObject.Text = text;
        PanelOpen(popup);
        yield return Wait.Seconds(NotEnoughTime);
        yield return Wait.For(popup.ScaleTo(0, PanelTime));

        // A city switch kills the tween half way.
        popup.LocalScale = Vector3.Zero;
        isNotEnoughShowing = false;
    }
}
