/*
 * Builds the settings dialog, the rating prompt reached from it and the HUD button that opens it.
 * Controls are made first, laid out in two halves next, and wired last, because an
 * AudioSettingsManager attached to the dialog takes references to them and the handlers call its
 * methods. The halves stand side by side or one under the other, following the HUD's shape. Camera
 * presses go to that manager, while each language button carries a LanguageItem of its own.
 */
namespace Quillmoor.Content;

/// <summary>The window behind the gear button.</summary>
internal static class SettingsWindow
{
    private const float Gap = 18;
    /// <summary>
    /// Wide enough for three choices in a row: 3 × 274 and two gaps of 18 make 858, and the
    /// section's side padding of 14 + 14 brings it to 886. A fourth would not fit.
    /// </summary>
    private const float HalfWidth = 892;

    public static void AddSettings(this CityBuilder city)
    {
        (var musicVolume, var music) = (
            new DragSlider(Palette.Teal) { Name = "Music volume", Height = 100 },
            new Switch { Name = "Music" }
        );
        (var soundVolume, var sound) = (
            new DragSlider(Theme.Accent) { Name = "Sound volume", Height = 100 },
            new Switch { Name = "Sound" }
        );
        var vibration = new Switch { Name = "Vibration" };
        // The two phones share one sprite and one widget of a single phone's size. The manager
        // receives them as the on and off pictures of the vibration switch.
        var shakingPhone = new Icon(SettingsPictures.ShakingPhone);
        var stillPhone = new Icon(SettingsPictures.ShakingPhone) { IsGrey = true, Opacity = 0.55f };
        // The index in this array is the preset number given to SetNewCameraSettings, and the
        // ticks are handed over in the same order. To change what the player sees first, reorder
        // the row below and not this array.
        Choice[] cameras =
        [
            CameraChoice("key_settings_camera_far", 54),
            CameraChoice("key_settings_camera_near", 92),
            CameraChoice("key_settings_camera_middle", 72),
        ];
        (Popup prompt, RateUsController rating) = RatingPrompt.Build();

        Column switches = Half(
            Line(new Icon(Icons.Music), "key_settings_music", musicVolume, music),
            Line(new Icon(Icons.Speaker), "key_settings_sound", soundVolume, sound),
            Line(
                new Widget { Size = shakingPhone.Size, Children = [shakingPhone, stillPhone] },
                "key_settings_vibration",
                null,
                vibration
            )
        );
        // The presets are stored as far, near and medium, but read better in order of distance.
        Column choices = Half(Section("key_settings_camera", [cameras[1], cameras[2], cameras[0]]), Languages());
        var halves = new Row { Spacing = Theme.Gap };
        var window = new Dialog("key_settings_title")
        {
            Content =
            [
                halves,
                new TextButton("key_rate_title", Theme.Accent, Icons.Star)
                {
                    Size = new(560, 130),
                    Clicked = rating.ShowRateUs,
                },
            ],
        };
        // Both halves start in the stack, which is the narrow layout.
        Column stack = halves.Add(new Column { Spacing = Theme.Gap, Children = [switches, choices] });
        // When wide, the choices move out of the stack to stand beside it, and the window gains
        // one half and one gap in width. When narrow, they return under the switches and the extra
        // width is 0.
        city.Hud.WhenReshaped(isWide =>
        {
            choices.SetParent(isWide ? halves : stack, keepWorld: false);
            window.Window.Width = Theme.WindowWidth + (isWide ? HalfWidth + Theme.Gap : 0);
        });

        AudioSettingsManager settings = window.Attach(
            new AudioSettingsManager
            {
                panel = window,
                musicVolumeSlider = musicVolume,
                sfxVolumeSlider = soundVolume,
                soundToggle = sound,
                musicToggle = music,
                vibrationToggle = vibration,
                vibrationToggleOn = shakingPhone,
                vibrationToggleOff = stillPhone,
                checksCameraSettings = [.. cameras.Select(camera => camera.Check)],
            }
        );
        // Ticks the starting preset alone. Each handler keeps its own preset number.
        foreach ((int preset, Choice camera) in cameras.Index())
        {
            camera.Check.Active = preset == PlayerCamSettings.StartingPreset;
            camera.Clicked = () => settings.SetNewCameraSettings(preset);
        }
        // Closing goes through the manager, as opening does below.
        window.CloseButton.Clicked = settings.CloseSettingsPanel;

        // The prompt comes after the window, so it is drawn over it when both are open.
        city.Root.Add(new ScreenCanvas("Settings") { Order = HudLayer.Settings, Children = [window, prompt] });
        city.Hud.SideButton(HudButton.Settings, Icons.Gear, settings.OpenSettingsPanel);
    }

    private static Column Half(params Widget[] parts) =>
        new()
        {
            Width = HalfWidth,
            Spacing = Theme.Gap,
            Anchor = Anchor.Top,
            Children = parts,
        };

    /// <summary>
    /// The middle column grows to fill the width between picture and switch. A null volume leaves
    /// it with the label alone, as for vibration.
    /// </summary>
    private static Card Line(Widget picture, string key, Slider? volume, Switch toggle)
    {
        var middle = new Column
        {
            Grows = true,
            Children = [new BodyText(key) { Anchor = Anchor.Left, Margin = new Edges(Left: 40) }],
        };
        if (volume is not null)
            middle.Add(volume);
        return new Card
        {
            Children =
            [
                new Row
                {
                    Fit = Axes.Y,
                    Spacing = Gap,
                    Children = [picture, middle, toggle],
                },
            ],
        };
    }

    private static Well Languages() =>
        Section(
            "key_settings_language",
            [
                Language("English", "English", Flags.English),
                Language("French", "Français", Flags.French),
                Language("Portuguese", "Português", Flags.Portuguese),
            ],
            [Language("Spanish", "Español", Flags.Spanish), Language("Turkish", "Türkçe", Flags.Turkish)]
        );

    /// <summary>
    /// Each argument after the key becomes one row under the heading. The camera section passes a
    /// single list and so gets a single row; the languages pass two.
    /// </summary>
    private static Well Section(string key, params Choice[][] rows) =>
        new()
        {
            Padding = new Edges(14, 12, 14, 24),
            Children =
            [
                new Column
                {
                    Fit = Axes.Y,
                    Spacing = Gap,
                    Children =
                    [
                        new BodyText(key),
                        .. rows.Select(choices => new Row { Spacing = Gap, Children = choices }),
                    ],
                },
            ],
        };

    private static Choice CameraChoice(string key, float playerSize) => new(key, new Icon(Icons.Player, playerSize));

    /// <summary>
    /// The first name is the value given to LanguageItem, the second is what the button shows, so a
    /// change to the wording belongs in ownName. The handler is a method of the item, which
    /// therefore has to be attached first.
    /// </summary>
    private static Choice Language(string language, string ownName, Sprite flag)
    {
        var choice = new Choice(ownName, new Icon(flag, 58));
        choice.Clicked = choice
            .Attach(new LanguageItem { language = language, checkImage = choice.Check })
            .ChangeLanguage;
        return choice;
    }
}
