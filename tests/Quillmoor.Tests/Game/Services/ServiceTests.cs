/*
 * Checks services around the game by their outward effects: events raised, files in the folder,
 * the clipboard and notices. Adverts, event names and sharing run in a sandbox game, while the log
 * file and the store links need only a MemoryFolder. The test of a failed load builds its own
 * World, so that it can put in FailingAdverts, whose loads fail at once and are counted.
 */
using System.Text;

namespace Quillmoor.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void AnAdvertPausesTheGameAndPaysItsOwnOfferOnlyWhenWatchedOut()
    {
        using var game = Playthrough.InSandbox();
        List<string> heard = [];
        Action<string> onReward = heard.Add;
        // Writes into the same list as the rewards, so that the final comparison also proves the
        // order: the reward first, then the quest. Other quests add nothing.
        Action<WeeklyQuestSO, int> onQuest = (quest, amount) =>
            heard.AddRange(quest == Quests.Advert ? [$"quest +{amount}"] : []);
        Events.RewardClaimedEvent.Add(onReward);
        Events.WeeklyQuestUpdateEvent.Add(onQuest);

        SDKManager.Instance.ShowRewardedAd("closed early");
        // The countdown has come down to 1 although the time scale is 0, so the advert does not
        // depend on the game's scaled time.
        game.Play(4.5f);
        Assert.Equal((0, "1"), (Time.Scale, AdvertScreen.Instance!.countdown.Text));
        game.Click(AdvertScreen.Instance.screen.GetInChildren<CloseButton>()!);
        SDKManager.Instance.ShowRewardedAd("watched");
        // Asked for while another advert is showing, this request must leave no trace in the list.
        SDKManager.Instance.ShowRewardedAd("asked for meanwhile");
        game.Play(6);

        Events.RewardClaimedEvent.Remove(onReward);
        Events.WeeklyQuestUpdateEvent.Remove(onQuest);
        Assert.Equal(["watched", "quest +1"], heard);
        Assert.Equal(1, Time.Scale);
        game.Restart();
        Assert.Contains(
            "ad_impression ad_platform=house ad_format=rewarded ad_revenue=0 currency=USD",
            Read(game, "analytics.log")
        );
    }

    [Fact]
    public void AFailedAdvertLoadIsTriedAgainAtTheNextRequest()
    {
        var adverts = new FailingAdverts();
        using var world = new World(
            new()
            {
                BuildScene = _ => new Node(),
                Platform = new() { Adverts = adverts },
            }
        );
        Scenes.Root.Add(new Node()).Attach(new SDKManager { adQuest = Quests.Advert });
        // The step lets the manager start and make its first load, which fails; the request below
        // then causes the second.
        world.Step(0.1f);
        SDKManager.Instance.ShowRewardedAd("offer");

        Assert.Equal(2, adverts.Loads);
    }

    [Fact]
    public void EventsAreNamedWithTheirNumbersInBothLogs()
    {
        using var game = Playthrough.InSandbox();
        Analitik.NewEvent("  plain ");
        Helper.AnalyticDataUpdate("counted");
        Helper.AnalyticDataUpdate("counted", 97);
        Helper.AnalyticDataSave("counted");
        Helper.AnalyticDataUpdate("counted");
        game.Restart();

        // A dot does not match a line end here, so the three entries must be on neighbouring
        // lines. The plain name arrives trimmed, and the number has at least two digits, 01 but
        // also 100.
        Assert.Matches(@"Z plain\n.*Z counted_01\n.*Z counted_100\n", Read(game, "design-events.log"));
        Assert.Contains("counted_100 counted_100=1", Read(game, "analytics.log"));
    }

    [Fact]
    public void ALogFileStaysBoundedAndKeepsItsLatestLines()
    {
        var folder = new MemoryFolder();
        var log = new LogFile(folder, "busy.log", TimeProvider.System);
        // Over 200,000 bytes in all, enough to make the log move older lines to busy.log.old. Both
        // files together must stay within twice MaxBytes yet hold at least MaxBytes.
        for (int line = 0; line < 200; line++)
            log.Add($"{line} {new string('x', 1000)}");
        log.Flush();

        Assert.InRange(
            folder.Read("busy.log").Length + folder.Read("busy.log.old").Length,
            LogFile.MaxBytes,
            2 * LogFile.MaxBytes
        );
        Assert.Contains("Z 199 ", Encoding.UTF8.GetString(folder.Read("busy.log")));
    }

    /// <summary>
    /// A file address is a well-formed URI but is refused for its scheme, and an empty text counts
    /// as no link; both become null.
    /// </summary>
    [Fact]
    public void OnlyWebAddressesCountAsLinks()
    {
        var folder = new MemoryFolder();
        folder.Write(
            AppSettingsFile.FileName,
            """{"storePage": "file:///bin/sh", "androidStore": "https://example.org/a", "iosStore": ""}"""u8
        );
        AppSettings app = AppSettingsFile.Read(folder);

        Assert.Equal(
            (null, "https://example.org/a", null),
            (app.StorePage, app.AndroidStore?.AbsoluteUri, app.IosStore)
        );
    }

    [Fact]
    public void SharingWritesThePictureCopiesTheBoastAndSaysWhere()
    {
        using var game = Playthrough.InSandbox(
            options: new() { App = new() { IosStore = new("https://example.org/i") } }
        );
        // The clipboard is already filled when this returns, whereas the picture and the notice
        // are looked for only after Finish.
        Scenes.Root.Attach(new CrossPlatformImageShare()).ShareImage();
        Assert.Equal(
            "I leveled up! Take my Quillmoor crown!\n\nDownload the game:\niOS: https://example.org/i",
            game.Options.Device.Clipboard
        );

        ((PictureShare)PlatformServices.Current.Sharing).Finish();
        game.Play(0.5f);
        // A PNG file begins with a byte that is not ASCII, followed by the letters PNG, hence the
        // slice from index 1.
        Assert.Equal("PNG"u8, game.Options.Folder.Read("shared_image.png").AsSpan(1, 3));
        Assert.EndsWith("shared_image.png", NoticeBoard.Instance.message.Text);
    }

    private static string Read(Playthrough game, string name) =>
        Encoding.UTF8.GetString(game.Options.Folder.Read(name));

    private sealed class FailingAdverts : IAdvertService
    {
        public int Loads { get; private set; }

        public string PlatformName => "failing";

        public void Initialize(Action done) => done();

        /// <summary>
        /// Calls back before it returns, so a caller learns of the failure while still inside its
        /// own request.
        /// </summary>
        public void LoadRewarded(string unitId, Action<IRewardedAdvert> loaded, Action<string> failed) =>
            failed($"Attempt {++Loads}");
    }
}
