/*
 * Sets up sandboxes for the prize tests on a fake clock and adds clock, click, advert and save
 * helpers to Playthrough. Tests give local times in Zone, and Moment turns them into UTC for the
 * clock. StartAt prepares the options, the clock and any save file before the sandbox starts;
 * RestartAt and Saved restart the game, so controllers should be looked up again afterwards
 * through The.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Quillmoor.Tests;

/// <summary>A sandbox on a wall clock that can be set either way, in a zone whose clocks go forward on 29 March 2026.</summary>
internal static class PrizeGame
{
    /// <summary>
    /// A zone of its own keeps the tests independent of the machine's zone data. The end date is
    /// cut to midnight because an adjustment rule accepts no time of day there.
    /// </summary>
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Harbour",
        TimeSpan.FromHours(1),
        "Harbour",
        "Winter",
        "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 29),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 25)
            ),
        ]
    );

    public static int Money => CollectibleUIController.instance.TotalMoney();

    public static int Gems => CollectibleUIController.instance.ticketCollectible.CollectibleCount;

    /// <summary>
    /// Throws unless the scenes hold exactly one T.
    /// </summary>
    public static T The<T>()
        where T : class => Scenes.FindAll<T>().Single();

    public static Playthrough StartAt(string localTime = "2026-03-27 16:00", string? file = null, string content = "")
    {
        var options = new PlaythroughOptions
        {
            Fps = 20,
            Clock = new FakeTimeProvider(Moment(localTime)),
            Staged = file is null ? [] : [Staged.DamagedSaves],
        };
        options.Clock.SetLocalTimeZone(Zone);
        // Written before the sandbox starts, so that the first load already finds it. Without a
        // file name the content is ignored.
        if (file is not null)
            options.Folder.Write(file, Encoding.UTF8.GetBytes(content));
        return Playthrough.InSandbox(options: options);
    }

    /// <summary>
    /// 16:00 on 27 March becomes 15:00 UTC, while 16:10 on 30 March becomes 14:10. A time in the
    /// hour skipped on 29 March throws.
    /// </summary>
    private static DateTimeOffset Moment(string localTime) =>
        TimeZoneInfo.ConvertTimeToUtc(
            DateTime.Parse(localTime, System.Globalization.CultureInfo.InvariantCulture),
            Zone
        );

    extension(Playthrough game)
    {
        // AdjustTime may go backwards, which SetUtcNow refuses.
        public void SetClock(string localTime) => game.Options.Clock.AdjustTime(Moment(localTime));

        public void RestartAt(string localTime)
        {
            // The clock moves first, so that the new start already sees the new time.
            game.SetClock(localTime);
            game.Restart();
        }

        public void Press(string button, float thenPlay = 0.6f)
        {
            game.Click(button);
            game.Play(thenPlay);
        }

        public void WatchAdvertOut() => game.Play(AdvertScreen.Duration + 0.5f);

        public void CloseAdvertEarly()
        {
            game.Play(1);
            game.Click(AdvertScreen.Instance!.screen.GetInChildren<CloseButton>()!);
            // Plays a full advert's length after closing, so that a reward arriving late would
            // still show up in the test.
            game.Play(AdvertScreen.Duration);
        }

        /// <summary>Restarts, so that the file is on the disk, and gives it without its indentation.</summary>
        public string Saved(string file)
        {
            game.Restart();
            // The serializer writes a plus sign as an escape; it is turned back so that offsets
            // such as +01:00 can be compared as plain text.
            return JsonNode.Parse(game.Options.Folder.Read(file))!.ToJsonString().Replace("\\u002B", "+");
        }
    }
}
