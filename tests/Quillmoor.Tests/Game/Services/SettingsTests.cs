/*
 * Works the settings window, the shop's links, the rating prompt and the music much as a player
 * would, by pressing visible controls and letting the game run on. xUnit creates a new instance
 * for each test case, so each starts with its own sandbox game, which Dispose ends. Press finds a
 * control and then plays for a moment; the effects are read from Decibels, the preferences, the
 * time scale and the device. Restarts within a test show which choices were stored.
 */
namespace Quillmoor.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly Playthrough game = Playthrough.InSandbox(
        options: new() { App = new() { StorePage = new("https://example.org/") } }
    );

    /// <summary>
    /// Looked up at each use and not kept, so that it is also right after a restart.
    /// </summary>
    private static AudioSettingsManager Settings => Scenes.FindAll<AudioSettingsManager>().Single();

    /// <summary>
    /// Rounded to whole decibels, so that half volume, -12.04, compares as -12.
    /// </summary>
    private (float Effects, float Music) Decibels =>
        (
            MathF.Round(game.World.Audio.GetDecibels(SoundGroup.Effects)),
            MathF.Round(game.World.Audio.GetDecibels(SoundGroup.Music))
        );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Half volume is 40 × log10(0.5) = -12.04. The same formula would give about -52 for 0.05, but
    /// -40 is expected, so quiet volumes stop at a floor, and only 0 drops to -80.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, -12.04f)]
    [InlineData(0.05f, -40)]
    [InlineData(0, -80)]
    public void VolumesBecomeDecibels(float volume, float decibels) =>
        Assert.Equal(decibels, SoundSetting.Decibels(volume), 2);

    /// <summary>
    /// After 0.1 seconds the window is still opening and time runs on; by 0.3 seconds it is open
    /// and time stands still. Closing must bring the scale back to 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.3f, 0)]
    public void TimeStopsOnlyWhileTheWindowIsFullyOpen(float openFor, float scaleWhileOpen)
    {
        Press("Settings button", thenWait: openFor);
        Assert.Equal(scaleWhileOpen, Time.Scale);

        Settings.CloseSettingsPanel();
        game.Play(1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void EveryChoiceTakesEffectAndSurvivesARestart()
    {
        Press("Settings button");
        Press("Español");
        Assert.Equal(0, game.Options.Device.Vibrations);
        // The order matters: vibration is off at first and is switched on before the camera and
        // language buttons, so only those can tap. A press on a volume control leaves it at half,
        // which gives the -12 checked below.
        foreach (
            string control in (string[])
                ["Music volume", "Sound volume", "Sound", "Vibration", "key_settings_camera_far", "Français"]
        )
            Press(control);
        // The camera's and the language's buttons tap as they sink, and the language once more as it is chosen.
        Assert.Equal(3, game.Options.Device.Vibrations);
        AssertChoices();

        game.Restart();
        AssertChoices();
        Press("Settings button");
        Press("Sound");
        // Switching the effects on again brings back the volume chosen while they were on, not
        // full volume.
        Assert.Equal((-12, -12), Decibels);

        // Runs before and after the restart, so the same checks show both that the choices take
        // effect and that they were stored. Effects read -80 because their group is off, although
        // their volume is at half.
        void AssertChoices()
        {
            Assert.Equal((-80, -12), Decibels);
            Assert.True(UIManager.Instance.isVibrationEnabled);
            Assert.Equal([true, false, false], Settings.checksCameraSettings.Select(check => check.Active));
            Assert.Equal(
                PlayerCamSettings.OffsetOf(0),
                Scenes.FindAll<PlayerCamSettings>().Single().virtualCamera.FollowOffset
            );
            Assert.Equal("French", Texts.Language);
            Assert.Equal("French", Scenes.FindAll<LanguageItem>().Single(item => item.checkImage.Active).language);
        }
    }

    [Fact]
    public void AVolumeMovedWhileItsGroupIsOffIsKeptForLaterAndTheGroupStaysSilent()
    {
        Press("Settings button");
        Press("Sound");
        Press("Music");
        Press("Sound volume");
        Press("Music volume");
        // Both volumes now stand at half, yet a group that is off still reads -80.
        Assert.Equal((-80, -80), Decibels);

        Press("Sound");
        Assert.Equal((-12, -80), Decibels);
        game.Restart();
        // The music's half volume must also outlast the restart while unheard; switching the group
        // on at the end reveals it.
        Assert.Equal((-12, -80), Decibels);
        Press("Settings button");
        Press("Music");
        Assert.Equal((-12, -12), Decibels);
    }

    [Fact]
    public void ButtonsTapLightlyOnlyWhileVibrationIsOnAndTheShopsPageOpensThroughTheShell()
    {
        Press("Settings button");
        Press("key_settings_camera_far");
        Assert.Equal(0, game.Options.Device.Vibrations);
        Press("Vibration");
        Press("key_settings_camera_near");
        // Only the camera button has tapped; the switch that turned vibration on did not.
        Assert.Equal(1, game.Options.Device.Vibrations);
        Settings.CloseSettingsPanel();
        game.Play(0.5f);

        UIManager.Instance.ShopOpen();
        TextButton page = Scenes.FindAll<TextButton>().Single(button => button.Label.Key == "key_shop_page");
        // The button may lie outside the visible part of the list, so it is scrolled into view and
        // given a second before the click.
        Scenes.FindAll<ShopScreen>().Single().List.View.Reveal(page);
        game.Play(1);
        Assert.True(game.TryClick(page));
        Assert.Equal([new Uri("https://example.org/")], game.Options.Device.OpenedLinks);
        Assert.Equal(2, game.Options.Device.Vibrations);
    }

    /// <summary>
    /// None of these is a web address: one lacks a scheme, and the others name a local file, a
    /// script and a mail address.
    /// </summary>
    [Theory]
    [InlineData("example.org/page")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.org")]
    public void TheShellAndTheShopOpenWebLinksOnly(string url)
    {
        ShopManager shop = Scenes.FindAll<ShopManager>().Single();
        using (game.Staging(Staged.BrokenLink))
        {
            UIManager.Instance.UrlOpen(url);
            shop.OpenLink(url);
            game.Step();
        }
        Assert.Empty(game.Options.Device.OpenedLinks);

        // A proper address still opens, with its space escaped as %20 and its query intact, so the
        // refusals above are not just links being off altogether.
        shop.OpenLink("https://example.org/a b?c=1&d=2");
        Assert.Equal([new Uri("https://example.org/a%20b?c=1&d=2")], game.Options.Device.OpenedLinks);
    }

    [Fact]
    public void TheRatingPromptThanksForFewStarsAndOpensTheStoreForMany()
    {
        Press("Settings button");
        Press("key_rate_title");
        // Putting the prompt off must not store RateUs; only sending a rating does.
        Press("key_rate_later");
        Assert.False(Prefs.HasKey("RateUs"));

        Press("key_rate_title");
        // Sent without choosing a star, this counts as a low rating: the player is thanked and no
        // store page opens.
        Press("key_rate_send");
        Assert.True(RateUsController.instance!.thanksPanel.Active);
        game.Play(2);
        Assert.True(Prefs.HasKey("RateUs"));
        Assert.Empty(game.Options.Device.OpenedLinks);

        Press("key_rate_title");
        Press("Star 5");
        Press("key_rate_send");
        Assert.Single(game.Options.Device.OpenedLinks);
        Assert.False(RateUsController.instance.panel.IsOpen);
    }

    [Fact]
    public void TunesTakeTurnsAndFadeIn()
    {
        SoundSource music = BackgroundMusicManager.Instance.audioSource;
        for (int turn = 0; turn < 4; turn++)
        {
            // Noted before the wait, since the clip will have changed by the time the next tune
            // plays.
            SoundClip? last = music.Clip;
            game.PlayUntil(() => !music.IsPlaying, within: 90);
            game.PlayUntil(() => music.IsPlaying, within: 1.6f);
            Assert.NotSame(last, music.Clip);
            // Checked just as the tune begins, when a fade-in has barely left silence.
            Assert.InRange(music.Volume, 0, 0.05f);
        }
    }

    /// <summary>
    /// Takes the first visible image with this name or, for a text button, this text key, and
    /// throws if there is none. The visibility test passes over controls of the same name in closed
    /// windows. The wait gives animations and delayed effects time to happen before the caller
    /// looks.
    /// </summary>
    private void Press(string nameOrKey, float thenWait = 0.5f)
    {
        game.Click(
            Scenes
                .FindAll<Image>()
                .First(image =>
                    image.IsVisible && (image.Name == nameOrKey || (image as TextButton)?.Label.Key == nameOrKey)
                )
        );
        game.Play(thenWait);
    }
}
