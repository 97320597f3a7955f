/*
 * Starts the game through its boot scene and checks what that start decides: the city entered,
 * whether an old version is held back, the language, the pending reminder and the notice about a
 * damaged save. Each test puts its condition in place beforehand, through the options, the Prepare
 * callback or a file in the folder, then boots, plays on and asserts on scenes, preferences or the
 * device.
 */
using System.Text;

namespace Quillmoor.Tests;

public sealed class BootTests
{
    private static readonly Uri Store = new("https://example.org/quillmoor");

    [Fact]
    public void AFirstRunShowsTheBarForItsWholeTimeAndEntersTheFirstCity()
    {
        using var game = Playthrough.Boot();
        game.PlayUntil(() => Scenes.ActiveIndex == 1, within: 7);

        Assert.InRange(game.Seconds, 6, 6.3);
        Assert.Equal((1, 1), (Prefs.GetInt("CurrentLevel"), Prefs.GetInt("TotalLevels")));
        Assert.Single(Scenes.FindAll<AudioManager>());
    }

    /// <summary>
    /// A stored city outside the range is moved to the nearest end: -5 enters city 1 and
    /// int.MaxValue enters the last one, CityCount.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(-5, 1)]
    [InlineData(int.MaxValue, QuillmoorGame.CityCount)]
    public void TheStoredCityIsEnteredOrTheNearestThatExists(int stored, int entered)
    {
        using var game = Playthrough.Boot(new() { Prepare = () => Prefs.SetInt("CurrentLevel", stored) });
        game.PlayUntil(() => Scenes.ActiveIndex == entered, within: 7);
    }

    /// <summary>
    /// Version parts compare as numbers and not as text, so 1.10 is above 1.9, and a missing part
    /// ranks below a zero, so 1.2 is stopped by 1.2.0. A minimum that is absent, malformed or
    /// switched off lets the game go on.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", """{"version_control": true, "android_version": "1.5"}""", true)]
    [InlineData("1.2", """{"version_control": true, "android_version": "1.2.0"}""", true)]
    [InlineData("1.10", """{"version_control": true, "android_version": "1.9"}""", false)]
    [InlineData("0.9", """{"version_control": true}""", false)]
    [InlineData("1.0", """{"version_control": true, "android_version": "2.x"}""", false)]
    [InlineData("1.0", """{"version_control": false, "android_version": "2.0"}""", false)]
    [InlineData("1.0", """{"version_control": true, "android_ver""", false)]
    [InlineData("1.0", "[]", false)]
    public void OnlyAVersionBelowAValidMinimumIsStopped(string version, string remoteConfig, bool isStopped)
    {
        var options = new PlaythroughOptions
        {
            App = new() { Version = version, StorePage = Store },
            Staged = [Staged.DamagedRemoteConfig],
        };
        options.Folder.Write(FileRemoteConfig.FileName, Encoding.UTF8.GetBytes(remoteConfig));
        using var game = Playthrough.Boot(options);
        game.Play(7);

        // Seven seconds outlast the bar of about six, so a game still in the boot scene by now has
        // been stopped.
        Assert.Equal(isStopped, Scenes.ActiveIndex == QuillmoorGame.BootScene);
        if (!isStopped)
            return;
        game.Click(Scenes.FindAll<TextButton>().Single());
        Assert.Equal([Store], options.Device.OpenedLinks);
    }

    /// <summary>
    /// A stored language wins over the device's, an empty one counts as none, and German falls back
    /// to English. The outcome is also written back to the preferences.
    /// </summary>
    [Theory]
    [InlineData("German", "", "English")]
    [InlineData("Portuguese", "", "Portuguese")]
    [InlineData("French", "Turkish", "Turkish")]
    public void TheLanguageIsTheStoredOneOrElseTheDevices(string device, string stored, string expected)
    {
        using var game = Playthrough.Boot(
            new()
            {
                Device = new() { Language = device },
                Prepare = () => Prefs.SetString("SelectedLanguage", stored),
            }
        );

        Assert.Equal((expected, expected), (Texts.Language, Prefs.GetString("SelectedLanguage")));
    }

    [Fact]
    public void EveryStartMovesTheOneReminderOn()
    {
        using var game = Playthrough.Boot();
        // The second start comes half an hour later, so a reminder left over from the first would
        // either be a second entry or fire 30 minutes too early.
        game.Options.Clock.Advance(TimeSpan.FromMinutes(30));
        game.Restart();

        Reminder reminder = Assert.Single(new FileReminders().Pending);
        Assert.Equal(
            ("Your reward bar is still full!", Time.UtcNow.AddHours(24)),
            (reminder.Title, reminder.FireTimeUtc)
        );
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSaveInTheirLanguage()
    {
        var options = new PlaythroughOptions
        {
            Device = new() { Language = "French" },
            Staged = [Staged.DamagedSaves],
        };
        // A lone brace is unfinished JSON, so no stored language can be read and the notice has to
        // follow the device's French.
        options.Folder.Write("preferences.json", "{"u8);
        using var game = Playthrough.Boot(options);
        game.Play(0.5f);

        Assert.True(NoticeBoard.Instance.card.IsVisible);
        Assert.StartsWith("Une sauvegarde était abîmée", NoticeBoard.Instance.message.Text);
        game.Click(NoticeBoard.Instance.card.GetInChildren<CloseButton>()!);
        game.PlayUntil(() => !NoticeBoard.Instance.card.IsVisible, within: 1);
    }
}
