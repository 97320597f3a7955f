/*
 * Ties the controls of the settings window to stored preferences and stops game time while the
 * window is open. OnStart first loads the stored values into the controls and then hooks up their
 * handlers, which write later changes back. Time stops once the opening motion has finished, and
 * both closing and disabling go through ResumeTime. hasStoppedTime links these two halves.
 */
namespace Quillmoor.Game;

/// <summary>The settings window: volumes, switches and camera presets. The game stands still while it is open.</summary>
public sealed class AudioSettingsManager : Component
{
    private const string VibrationKey = "VibrationOn";

    public required Popup panel;
    public required Slider musicVolumeSlider;
    public required Slider sfxVolumeSlider;
    public required Toggle soundToggle;
    public required Toggle musicToggle;
    public required Toggle vibrationToggle;
    public required Node vibrationToggleOn;
    public required Node vibrationToggleOff;
    public required IReadOnlyList<Node> checksCameraSettings;

    private bool hasStoppedTime;

    // Closing kills the opening tween, so a window that is closed while it grows never stops time.
    public void OpenSettingsPanel() => panel.Open().Then(StopTime);

    public void CloseSettingsPanel()
    {
        ResumeTime();
        panel.Close();
    }

    /// <summary>
    /// Listeners hear of the preset before it is stored, so they should take it from the event and
    /// not from Prefs.
    /// </summary>
    public void SetNewCameraSettings(int target)
    {
        Events.SetNewCameraSettings.Raise(target);
        Prefs.SetInt(PlayerCamSettings.PresetKey, target);
        ShowCameraPreset(target);
    }

    protected override void OnStart()
    {
        Bind(SoundSetting.Effects, sfxVolumeSlider, soundToggle);
        Bind(SoundSetting.Music, musicVolumeSlider, musicToggle);

        vibrationToggle.SetSilently(Prefs.GetInt(VibrationKey) == 1);
        vibrationToggle.Changed = SetVibration;
        // SetSilently does not call the handler, so this call brings UIManager and the two on and
        // off nodes in line with the stored choice.
        SetVibration(vibrationToggle.IsOn);

        if (Prefs.HasKey(PlayerCamSettings.PresetKey))
            ShowCameraPreset(Prefs.GetInt(PlayerCamSettings.PresetKey));
    }

    // A city switch that was already under way takes the open window with it.
    protected override void OnDisable() => ResumeTime();

    /// <summary>
    /// The controls are set silently and before the handlers are added, so loading does not count
    /// as a change by the player. Assigning IsOn its own value runs the setting's setter once at
    /// the start.
    /// </summary>
    private static void Bind(SoundSetting setting, Slider slider, Toggle toggle)
    {
        slider.SetSilently(setting.Volume);
        toggle.SetSilently(setting.IsOn);
        setting.IsOn = toggle.IsOn;
        slider.Changed += volume => setting.Volume = volume;
        toggle.Changed += isOn => setting.IsOn = isOn;
    }

    private void SetVibration(bool isOn)
    {
        Prefs.SetInt(VibrationKey, isOn ? 1 : 0);
        UIManager.Instance.isVibrationEnabled = isOn;
        (vibrationToggleOn.Active, vibrationToggleOff.Active) = (isOn, !isOn);
    }

    /// <summary>
    /// The preset is an index into the checks. One outside the list clears them all.
    /// </summary>
    private void ShowCameraPreset(int preset)
    {
        for (int i = 0; i < checksCameraSettings.Count; i++)
            checksCameraSettings[i].Active = i == preset;
    }

    private void StopTime() => (Time.Scale, hasStoppedTime) = (0, true);

    /// <summary>
    /// Puts the scale back to 1 just when this window has stopped time, so disabling a window that
    /// was never open leaves a Time.Scale set elsewhere alone.
    /// </summary>
    private void ResumeTime()
    {
        if (hasStoppedTime)
            (Time.Scale, hasStoppedTime) = (1, false);
    }
}
