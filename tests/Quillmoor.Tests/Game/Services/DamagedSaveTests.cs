/*
 * Plays one game until each save file holds something recognisable, then damages copies of its
 * folder and checks that the game still starts, tells the player and keeps what it can. Progress
 * serves both as the list of files and as the test of whether each one was remembered. Rewrite
 * applies the damage to a Copy of the Played folder, Start runs a game on it, and Forgotten names
 * the files whose check fails. The last test needs no played folder and uses a read-only one
 * instead.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quillmoor.Tests;

/// <summary>Damages, in turn, every file of a game that is well under way.</summary>
public sealed class DamagedSaveTests
{
    private const string Preferences = "preferences.json";
    private const int Phase = 13;
    private const int Stars = 77;
    /// <summary>
    /// Matches a number only where a JSON value can stand, between an opening bracket, comma or
    /// colon and a comma or closing bracket. In {"a": -12.5, "b": "x1"} it finds -12.5 and leaves
    /// the quoted x1 alone.
    /// </summary>
    private const string Numbers = """(?<=[\[,:]\s*)-?[0-9][0-9.]*(?=\s*[,\]}])""";

    /// <summary>For each file, something that only it remembers.</summary>
    private static readonly Dictionary<string, Func<bool>> Progress = new()
    {
        [Preferences] = () => TutorialController.instance.currentPhase == Phase,
        ["workerData.json"] = () => WorkerManager.Instance.LoadWorker("Veteran") is { IsWorking: true },
        ["mechanicUpgrade.json"] = () => Stored<List<MechanicUpgradeRecord>>("mechanicUpgrade.json") is [_, ..],
        ["checklist_progress.json"] = () =>
            Stored<Dictionary<string, List<bool>>>("checklist_progress.json")?["Quillmoor"][0] == true,
        ["daily_login.json"] = () => The<DailyLoginController>().CheckIfRewardClaimed(0, isPremium: false),
        ["weeklyQuests.json"] = () => The<WeeklyQuestManager>().totalStars == Stars,
        ["skinData.json"] = () => SkinDataManager.IsSkinPurchased("Heirloom"),
        ["inventory.json"] = () => The<InventoryController>().Items.Exists(item => item.Amount >= 40),
        ["LT_MO_offerData.json"] = () => Stored<OfferData>("LT_MO_offerData.json")!.itemsPurchased[0],
        ["rewardedData.json"] = () => UIManager.Instance.GetMultiplier() == 2,
    };

    /// <summary>
    /// Each entry turns a file's sound text into a damaged one. The wrong shape swaps the outermost
    /// kind, an array becoming an object and anything else being wrapped in an array; 1e99 is valid
    /// JSON but too large for an int or a float, and it takes the place of booleans too.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Damage = new()
    {
        ["empty"] = _ => "",
        ["cut short"] = json => json[..(json.Length / 2)],
        ["garbage"] = _ => "\0\u0007ÿPK{]",
        ["null"] = _ => "null",
        ["the wrong shape"] = json => json.StartsWith('[') ? """{"a": 1}""" : $"[{json}]",
        ["absurd numbers"] = json => Regex.Replace(json, $"{Numbers}|true|false", "1e99"),
    };

    public static TheoryData<string> KindsOfDamage => [.. Damage.Keys];

    /// <summary>
    /// Built at first use and then shared by the tests of this class, so they must change only a
    /// Copy of it.
    /// </summary>
    private static MemoryFolder Played => field ??= PlayAWhile();

    [Theory]
    [MemberData(nameof(KindsOfDamage))]
    public void WithAnyOneFileBeyondRepairTheGameStartsSaysSoAndKeepsTheRest(string kind)
    {
        foreach (string name in Progress.Keys)
        {
            // A fresh copy for each file keeps the damage to one file at a time.
            MemoryFolder folder = Copy();
            string damaged = Rewrite(folder, name, Damage[kind]);
            // The .good companion is damaged as well; otherwise the game would restore the file
            // from it, as the next test shows, and nothing would be lost.
            Rewrite(folder, name + ".good", Damage[kind]);

            using (Playthrough game = Start(folder))
            {
                Assert.Equal(Texts.Get("key_notice_save_lost"), NoticeBoard.Instance.message.Text);
                // The damaged file may be forgotten but need not be; a failing check for another
                // file fails the test.
                Assert.Empty(Forgotten().Except([name]));
            }
            // The unreadable text has to survive unchanged under .bad, which is why Rewrite
            // returns what it wrote.
            Assert.Equal(damaged, Encoding.UTF8.GetString(folder.Read(name + ".bad")));
        }
    }

    [Fact]
    public void TheLastGoodCopiesBringEverythingBack()
    {
        MemoryFolder folder = Copy();
        // Only the main files are cut in half, so the untouched .good copies must supply
        // everything that Progress checks.
        foreach (string name in Progress.Keys)
            Rewrite(folder, name, Damage["cut short"]);

        using Playthrough game = Start(folder);

        Assert.Equal(Texts.Get("key_notice_save_restored"), NoticeBoard.Instance.message.Text);
        Assert.Empty(Forgotten());
    }

    /// <summary>
    /// All four numbers fit in an int, so the files still parse and it is the game's own logic that
    /// has to cope with the values.
    /// </summary>
    [Theory]
    [InlineData("99999")]
    [InlineData("-7")]
    [InlineData("1000000000")]
    [InlineData("-1000000000")]
    public void TheGameRunsWithEveryNumberReadableButOutOfRange(string number)
    {
        MemoryFolder folder = Copy();
        foreach (string name in Progress.Keys)
            Rewrite(folder, name, json => Regex.Replace(json, Numbers, number));

        using var game = Playthrough.Boot(
            new()
            {
                Folder = folder,
                Fps = 20,
                Staged = [Staged.DamagedSaves],
            }
        );
        // The stored city number has been replaced too, so the test waits for whichever city the
        // boot chooses.
        game.PlayUntil(() => Scenes.ActiveIndex != QuillmoorGame.BootScene, within: 7);
        game.Play(3);

        Inspection.CheckAll(game);
        Assert.All(Scenes.FindAll<BuyController>(), pad => Assert.InRange(pad.MoneyOwed, 0, pad.buyPrice));
        // A negative key count is kept as it was stored: -7 stays -7 and is not raised to zero.
        if (number.StartsWith('-'))
            Assert.Equal(int.Parse(number), Survey.Keys);
    }

    [Fact]
    public void WithAFolderThatCannotBeWrittenTheGamePlaysOnAndSaysSo()
    {
        using var game = Playthrough.InCity(
            1,
            new()
            {
                Folder = new MemoryFolder { IsReadOnly = true },
                Staged = [Staged.UnwritableFolder],
            }
        );
        // Forces a write now, so that the failure and its notice fall within the next second of
        // play.
        game.World.Saves.WriteAll();
        game.Play(1);

        Assert.StartsWith("Your progress cannot be saved", NoticeBoard.Instance.message.Text);
    }

    private static MemoryFolder PlayAWhile()
    {
        var folder = new MemoryFolder();
        using var game = Playthrough.InCity(1, new() { Folder = folder, Fps = 20 });
        using (var player = new Autoplayer(game))
            player.PlayTo(1, Phase);

        // What the autoplayer has no use for.
        The<DailyLoginController>().ClaimReward(0);
        // These calls leave the traces that Progress looks for, so a name or amount changed here
        // must change there as well. The 40 items below, for example, are just enough for its
        // check of at least 40.
        The<WeeklyQuestManager>().AddStars(Stars);
        The<LimitedTimeMultipleOfferController>().PurchaseItem(0);
        WorkerManager.Instance.SaveWorker("Veteran", isWorking: true, remainingTime: 60, isPermanent: true);
        SkinDataManager.BuySkin("Heirloom");
        Events.AddItemEvent.Raise(GameManager.Instance.allItems[1], 40);
        Events.RewardClaimedEvent.Raise("Multiplier");
        game.Play(6);
        return folder;
    }

    private static Playthrough Start(MemoryFolder folder)
    {
        var options = new PlaythroughOptions
        {
            Folder = folder,
            Fps = 20,
            Staged = [Staged.DamagedSaves],
        };
        // The clock has to move before the game is built, so that the whole start sees the later
        // time.
        options.Clock.Advance(TimeSpan.FromHours(1));
        var game = Playthrough.InCity(1, options);
        game.Play(0.5f);
        return game;
    }

    /// <summary>
    /// Evaluated only when enumerated, so it must be used while the game is still running, because
    /// many checks ask live objects.
    /// </summary>
    private static IEnumerable<string> Forgotten() => Progress.Where(file => !file.Value()).Select(file => file.Key);

    private static T The<T>()
        where T : Component => Scenes.FindAll<T>().Single();

    /// <summary>
    /// Reads the file afresh instead of asking a live object, for data that is checked as it was
    /// stored.
    /// </summary>
    private static T? Stored<T>(string name)
        where T : class => new JsonFile<T>(name).Load();

    private static string Rewrite(MemoryFolder folder, string name, Func<string, string> change)
    {
        string changed = change(Encoding.UTF8.GetString(folder.Read(name)));
        folder.Write(name, Encoding.UTF8.GetBytes(changed));
        return changed;
    }

    /// <summary>
    /// The first call sets off the long play behind Played. The .good companions are copied along
    /// with the main files.
    /// </summary>
    private static MemoryFolder Copy()
    {
        var copy = new MemoryFolder();
        foreach (string name in Played.Names)
            copy.Write(name, Played.Read(name));
        return copy;
    }
}
