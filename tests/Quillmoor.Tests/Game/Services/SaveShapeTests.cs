/*
 * Plays a session that puts data into every listed file, saves it, then restarts an hour later
 * under another culture and saves again. Files holds the agreed shape: Expected turns it into
 * lines, Found draws the same kind of lines from the real JSON through Members, and a single
 * ordered comparison reveals a renamed, moved or retyped member. Dates are checked separately,
 * first by their form and then for equality across the restart. A deliberate change to a save's
 * layout therefore has to be made in Files too.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Tests;

/// <summary>
/// Every save file as the game writes it: each member by its path, in order, with the kind of its value; its
/// layout; and its date, which a change of the device's date format must neither alter nor misread.
/// </summary>
public sealed class SaveShapeTests
{
    /// <summary>
    /// The offset +03:00 is that of the time zone the test sets, so these two patterns hold only
    /// under that zone.
    /// </summary>
    private const string LocalMidnight = @"^\d{4}-\d\d-\d\dT00:00:00\.0000000\+03:00$";
    private const string LocalMoment = @"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{7}\+03:00$";
    /// <summary>
    /// This form carries no offset, so the pattern alone cannot show which zone the time belongs
    /// to.
    /// </summary>
    private const string UtcMoment = @"^\d\d\.\d\d\.\d{4} \d\d:\d\d:\d\d$";

    /// <summary>
    /// Paths join members with dots and mark the items of an array with [], so "[].Level number" is
    /// a member of the objects in an outermost array. The order within an entry is the order in the
    /// file. Files that hold a date also give its member and the pattern it must match.
    /// </summary>
    private static readonly SaveFile[] Files =
    [
        new(
            "workerData.json",
            true,
            [
                "workers[].WorkerName string",
                "workers[].SceneName string",
                "workers[].IsWorking bool",
                "workers[].RemainingTime number",
                "workers[].IsPermanent bool",
                "purchasedWorkers[] string",
            ]
        ),
        new("mechanicUpgrade.json", true, ["[].UpgradeName string", "[].Level number"]),
        new("inventory.json", true, ["Items[].ItemName string", "Items[].Amount number"]),
        new(
            "weeklyQuests.json",
            true,
            [
                "startDate string",
                "totalStars number",
                "claimedRewards[] bool",
                "activeQuests[].questId string",
                "activeQuests[].questName string",
                "activeQuests[].currentAmount number",
                "activeQuests[].targetAmount number",
                "activeQuests[].isRewardClaimed bool",
                "activeQuests[].dayIndex number",
            ],
            "startDate",
            LocalMidnight
        ),
        new("checklist_progress.json", true, ["Quillmoor[] bool"]),
        new(
            "daily_login.json",
            true,
            ["firstLoginDate string", "claimedNormal[] bool", "claimedPremium[] bool"],
            "firstLoginDate",
            UtcMoment
        ),
        new(
            "skinData.json",
            true,
            [
                "purchasedSkinKeys[] string",
                "purchasedSkinValues[] bool",
                "equippedSkinKeys[] number",
                "equippedSkinValues[] number",
                "adsWatchedKeys[] string",
                "adsWatchedValues[] number",
            ]
        ),
        new("rewardedData.json", true, ["rewardedSave[].title string", "rewardedSave[].remainingTime number"]),
        new(
            "LT_MO_offerData.json",
            false,
            ["offerEndDate string", "itemsPurchased[] bool", "itemsLocked[] bool"],
            "offerEndDate",
            LocalMoment
        ),
    ];

    /// <summary>
    /// The two rows swap the cultures, so each has its turn at writing and at reading.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", "fr-FR")]
    [InlineData("fr-FR", "tr-TR")]
    public void EveryFileHasItsMembersInOrderAndADateThatNoDeviceFormatChanges(string writtenIn, string readIn)
    {
        CultureInfo device = CultureInfo.CurrentCulture;
        var options = new PlaythroughOptions();

        // Away from UTC, so that a local time shows its offset.
        options.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Device", TimeSpan.FromHours(3), "", ""));
        try
        {
            // Set before the game is built, so that its start and its first saves already run
            // under the writing culture.
            CultureInfo.CurrentCulture = new CultureInfo(writtenIn);
            using Playthrough game = Playthrough.InCity(1, options);
            SaveSomethingInEveryFile();
            game.Play(1);
            game.World.Saves.WriteAll();
            // The texts are taken now because the restart and the second WriteAll may replace the
            // files.
            Dictionary<string, string> written = Files.ToDictionary(file => file.Name, file => Text(game, file.Name));

            CultureInfo.CurrentCulture = new CultureInfo(readIn);
            // With an hour gone, a moment that was created anew instead of being read back would
            // no longer equal the first one. A local midnight would show this only if the day had
            // changed too.
            options.Clock.Advance(TimeSpan.FromHours(1));
            game.Restart();
            game.Play(1);
            game.World.Saves.WriteAll();

            Assert.Equal(Files.SelectMany(Expected), Files.SelectMany(file => Found(file.Name, written[file.Name])));
            // A .bad file would mean that a save could not be read back under the other culture.
            Assert.DoesNotContain(((MemoryFolder)options.Folder).Names, name => name.EndsWith(".bad"));
            foreach ((string name, _, _, string? path, string? form) in Files.Where(file => file.DatePath is not null))
            {
                string value = DateIn(written[name], path!);
                Assert.Matches(form!, value);
                // The name is paired with the value only so that a failure tells which file it
                // concerns.
                Assert.Equal((name, value), (name, DateIn(Text(game, name), path!)));
            }
        }
        finally
        {
            // The game is disposed as the try block ends, so its closing work still runs under the
            // test's culture before the device's returns.
            CultureInfo.CurrentCulture = device;
        }
    }

    /// <summary>A fresh game writes the calendar, the quests, the inventory and the offer by itself.</summary>
    private static void SaveSomethingInEveryFile()
    {
        // An empty array yields no lines in Found, so every list named in Files needs at least one
        // item by the time the files are written.
        WorkerController stand = Scenes.FindAll<WorkerController>().First();
        WorkerManager.Instance.ShowWorkerPanel(stand.workerAttributes, isFree: true);
        // Takes no argument and so relies on the panel opened for this stand just before.
        WorkerManager.Instance.GetFreeWorker();
        WorkerManager.Instance.SaveWorker(stand.workerAttributes.workerName, true, 90, isPermanent: false);
        MechanicUpgradeManager.instance.UpgradeMechanic("Museum");
        Events.CheckListEvent.Raise(Scenes.FindAll<CheckListManager>().Single().checklist.checklistItems[0]);
        // The three skin calls fill the three pairs of key and value lists in skinData.json:
        // purchased, equipped and adverts watched.
        SkinDataManager.BuySkin("Head_1");
        SkinDataManager.EquipSkin(SkinTypes.Head, 1);
        SkinDataManager.SetAdsWatched("Head_3", 1);
        Events.RewardClaimedEvent.Raise("Multiplier");
    }

    private static string Text(Playthrough game, string name) =>
        Encoding.UTF8.GetString(game.Options.Folder.Read(name));

    /// <summary>
    /// Handles a member of the outermost object only, not a dotted path, and throws if it is
    /// missing. The returned string is independent of the document, which is disposed here.
    /// </summary>
    private static string DateIn(string json, string path)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.GetProperty(path).GetString()!;
    }

    /// <summary>
    /// For rewardedData.json this gives "rewardedData.json indented", then "rewardedData.json
    /// rewardedSave[].title string" and so on.
    /// </summary>
    private static IEnumerable<string> Expected(SaveFile file) =>
        [$"{file.Name} {(file.IsIndented ? "indented" : "compact")}", .. file.Members.Select(m => $"{file.Name} {m}")];

    /// <summary>
    /// Members joins the leaves of an array item into one text, so that Distinct compares whole
    /// items: [{"a": 1}, {"a": 2}] yields a single "[].a number". A null comes out with the kind
    /// Null, which no entry of Files expects.
    /// </summary>
    private static IEnumerable<string> Found(string name, string json)
    {
        using var document = JsonDocument.Parse(json);
        // The collection is filled before the document is disposed; returning the lazy query
        // itself would read from it too late. A line break inside a JSON string must be escaped,
        // so a raw one can only come from indentation.
        return
        [
            $"{name} {(json.Contains('\n') ? "indented" : "compact")}",
            .. Members(document.RootElement, "").Select(member => $"{name} {member}"),
        ];
    }

    /// <summary>Each leaf as its path and kind, in the file's order; the items of an array count once if alike.</summary>
    private static IEnumerable<string> Members(JsonElement element, string path) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => element
                .EnumerateObject()
                .SelectMany(member => Members(member.Value, path.Length == 0 ? member.Name : $"{path}.{member.Name}")),
            JsonValueKind.Array => element
                .EnumerateArray()
                .Select(item => string.Join('\n', Members(item, path + "[]")))
                .Distinct()
                .SelectMany(shape => shape.Split('\n')),
            JsonValueKind.String => [$"{path} string"],
            JsonValueKind.Number => [$"{path} number"],
            JsonValueKind.True or JsonValueKind.False => [$"{path} bool"],
            _ => [$"{path} {element.ValueKind}"],
        };

    /// <summary>A file's leaves, each by its path and the kind of its value, and the one that holds a date.</summary>
    private sealed record SaveFile(
        string Name,
        bool IsIndented,
        string[] Members,
        string? DatePath = null,
        string? DateForm = null
    );
}
