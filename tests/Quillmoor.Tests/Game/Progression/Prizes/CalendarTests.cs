/*
 * Tests the seven-day login calendar on a clock that the tests set. StartAt begins a week at 16:00
 * local time, which is 15:00 UTC, the form in which the file keeps it; RestartAt then moves the
 * clock and loads the game again. Cards turns the row of cards into a short string, so that one
 * comparison covers the whole week.
 */
using static Quillmoor.Tests.PrizeGame;

namespace Quillmoor.Tests;

public sealed class CalendarTests
{
    private const string FileName = "daily_login.json";
    private const string Unclaimed = "[false,false,false,false,false,false,false]";

    private static DailyLoginController Calendar => The<DailyLoginController>();

    /// <summary>A letter for each card: claimed, today's, missed, or a dash for one without a button.</summary>
    private static string Cards =>
        string.Concat(
            Calendar.uiElements.Select(card =>
                card.claimedTransform.Active ? 'c'
                : card.claimButton.Active ? 't'
                : card.claimWithGemButton.Active ? 'm'
                : '-'
            )
        );

    /// <summary>
    /// A day turns after each full 24 hours: 15:50 the next day is ten minutes short, 16:10 is past
    /// it. A clock set back before the start offers nothing new. On 11 April 15 days have gone, so
    /// it is the second day of a third week.
    /// </summary>
    [Theory]
    [InlineData("2026-03-28 15:50", "c------")]
    [InlineData("2026-03-28 16:10", "ct-----")]
    [InlineData("2026-03-30 16:10", "cmt----")] // With the clocks gone forward, its days now begin at 17:00.
    [InlineData("2026-03-30 17:10", "cmmt---")]
    [InlineData("2026-03-20 15:00", "c------")]
    [InlineData("2026-04-11 17:10", "mt-----")]
    public void DaysAreTwentyFourHoursFromTheFirstStart(string later, string cards)
    {
        using Playthrough game = StartAt();
        Calendar.ClaimReward(0);
        game.RestartAt(later);
        Assert.Equal((cards, cards.Contains('t')), (Cards, Calendar.redDots[0].Active));
    }

    [Fact]
    public void AClaimGivesBothGiftsOnceAndANewWeekKeepsTheHour()
    {
        using Playthrough game = StartAt();
        game.Press("Calendar button");
        Assert.Equal("6d 23h 59m", Calendar.timerText.Text);
        game.Click("Claim day");
        // A second claim of the same day must add nothing to the 100 coins and 2 gems.
        Calendar.ClaimReward(0);
        Assert.Equal((100, 2), (Money, The<InventoryController>().Items.Single(item => item.Data == Items.Gem).Amount));

        const string First = "[true,false,false,false,false,false,false]";
        Assert.Equal(
            $$"""{"firstLoginDate":"27.03.2026 15:00:00","claimedNormal":{{First}},"claimedPremium":{{First}}}""",
            game.Saved(FileName)
        );
        // The new week starts 14 days after the first, at 15:00 UTC again, and not at the moment
        // of the restart.
        game.RestartAt("2026-04-11 18:00");
        Assert.Equal(
            $$"""{"firstLoginDate":"10.04.2026 15:00:00","claimedNormal":{{Unclaimed}},"claimedPremium":{{Unclaimed}}}""",
            game.Saved(FileName)
        );
    }

    /// <summary>
    /// In turn: a missing list, a list that is too short and a date in another format. Had a file
    /// been accepted, its start two days earlier would make this the third day, not the first.
    /// </summary>
    [Theory]
    [InlineData($$"""{"firstLoginDate":"25.03.2026 15:00:00","claimedNormal":{{Unclaimed}}}""")]
    [InlineData($$"""{"firstLoginDate":"25.03.2026 15:00:00","claimedNormal":[true],"claimedPremium":{{Unclaimed}}}""")]
    [InlineData($$"""{"firstLoginDate":"03/25/2026","claimedNormal":{{Unclaimed}},"claimedPremium":{{Unclaimed}}}""")]
    public void ADamagedFileIsKeptAsideAndANewWeekBegins(string file)
    {
        using Playthrough game = StartAt(file: FileName, content: file);
        game.Restart();
        Assert.Equal("t------", Cards);
        Assert.True(game.Options.Folder.Exists($"{FileName}.bad"));
    }
}
