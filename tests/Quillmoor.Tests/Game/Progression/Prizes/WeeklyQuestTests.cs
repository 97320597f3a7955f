/*
 * Tests the weekly quests: progress, stars, milestones, the countdown and the save file. StartAt
 * makes 27 March day 0 of the week, and the tests then move the clock, with or without a restart,
 * and read the manager's state. Days follow local dates and not spans of 24 hours, so the short
 * day of 29 March runs through several cases.
 */
using static Quillmoor.Tests.PrizeGame;

namespace Quillmoor.Tests;

public sealed class WeeklyQuestTests
{
    private const string FileName = "weeklyQuests.json";

    private static WeeklyQuestManager Manager => The<WeeklyQuestManager>();

    /// <summary>
    /// An id is the quest's name and its day, so Artist-2 is the Artist quest of the third day.
    /// Throws if the id is missing or doubled.
    /// </summary>
    private static int AmountOf(string id) => Manager.activeQuests.Single(data => data.questId == id).currentAmount;

    [Fact]
    public void TheStarBarCanBeFilledEveryWeekWithoutAdverts()
    {
        WeeklyQuestSO[] notAlways = [Quests.Build, Quests.Upgrade, Quests.NewMap, Quests.CompleteMap, Quests.Advert];
        WeeklyQuestSO[] week = [.. QuestWeek.Days.SelectMany(day => day.quests).Select(data => data.quest)];
        // The quests left out cannot always be done. The others must still reach 420, the full
        // star bar, and a quest set on several days counts each time.
        Assert.True(week.Where(quest => !notAlways.Contains(quest)).Sum(quest => quest.starAmount) >= 420);
        Assert.Empty(Quests.All.Except(week));
    }

    [Fact]
    public void ProgressMovesOnlyTheDaysThatHaveComeEvenOverMidnight()
    {
        using Playthrough game = StartAt();
        Events.WeeklyQuestUpdateEvent.Raise(Quests.Artist, 7);
        Events.WeeklyQuestUpdateEvent.Raise(Quests.Coffee, 1);
        // The game is not restarted here, so it has to notice by itself that day 2 has come.
        game.SetClock("2026-03-29 00:01");
        Events.WeeklyQuestUpdateEvent.Raise(Quests.Artist, 100);
        game.Restart();

        // Artist-0 gets 7 and 100, Artist-2 only the 100, and Artist-4 is still to come. Coffee-2
        // missed its event, which came on day 0.
        Assert.Equal([107, 100, 0, 0], ((string[])["Artist-0", "Artist-2", "Artist-4", "Coffee-2"]).Select(AmountOf));
    }

    [Fact]
    public void QuestsAndMilestonesPayOnceAndAreSaved()
    {
        using Playthrough game = StartAt();
        Events.WeeklyQuest_TutorialEvent.Raise();
        // Two minutes must pass before the quests appear: at 119 seconds there is nothing, and by
        // 121 the claim button can be clicked.
        game.Play(119);
        Assert.Equal((false, false), (Manager.icon.Active, Manager.panel.IsOpen));
        game.Play(2);

        WeeklyQuestUiItem login = Manager.questUiItems[0];
        game.Click(login.claimButton);
        // The second claim, past the button, must pay nothing more.
        login.OnClaimReward();
        Assert.Equal((10, Items.MoneyPouch.Value, false), (Manager.totalStars, Money, Manager.redDot[0].Active));

        // 10 and 50 stars make 60, enough for the first milestone, so the red dot lights until it
        // is claimed.
        Manager.AddStars(50);
        Assert.True(Manager.redDot[0].Active);
        game.Step();
        game.Click("Claim milestone");
        Manager.starUiItems[0].GiveReward();
        Assert.Equal((Items.MoneyPouch.Value + Items.MoneyCase.Value, false), (Money, Manager.redDot[0].Active));

        Assert.StartsWith(
            """{"startDate":"2026-03-27T00:00:00.0000000+01:00","totalStars":60,"claimedRewards":[true,false,false,false,false],"activeQuests":["""
                + """{"questId":"Login-0","questName":"Login","currentAmount":1,"targetAmount":1,"isRewardClaimed":true,"dayIndex":0},""",
            game.Saved(FileName)
        );
        Assert.False(Manager.starUiItems[0].IsAvailable || Manager.questUiItems[0].isAvailable);
    }

    /// <summary>
    /// 30 March at 00:10 is only 71 hours and 10 minutes after the week began, yet it is day 3. A
    /// clock set back stays on day 0 and keeps the stars; 3 April begins a new week without them.
    /// </summary>
    [Theory]
    [InlineData("2026-03-20 12:00", 0, 60)]
    [InlineData("2026-03-30 00:10", 3, 60)]
    [InlineData("2026-04-02 23:50", 6, 60)]
    [InlineData("2026-04-03 00:10", 0, 0)]
    public void DaysAndWeeksTurnAtLocalMidnightWhateverTheClockDoes(string later, int day, int stars)
    {
        using Playthrough game = StartAt();
        Manager.AddStars(60);
        game.RestartAt(later);
        Assert.Equal((day, stars), (Manager.currentDayIndex, Manager.totalStars));
        // The tabs of days still to come are locked: 3 of them on day 3.
        Assert.Equal(6 - day, Manager.selectedUI.Count(tab => tab.lockedItem.Active));
    }

    [Fact]
    public void TheCountdownAllowsForTheShortDayAndStartsTheNextWeek()
    {
        using Playthrough game = StartAt();
        Manager.AddStars(60);
        Manager.starUiItems[0].GiveReward();
        game.SetClock("2026-03-28 00:00");
        Manager.OnPanelOpened();
        game.Step();
        // Six dates are left, but one is an hour short, which gives 5 days and 23 hours. The
        // second form allows for the frame just played.
        Assert.Matches("^05:(23:00:00|22:59:59)$", Manager.countdownText.Text);

        game.SetClock("2026-04-02 23:59:59");
        // Crosses midnight in a running game, so the new week must begin without a restart.
        game.Play(2.5f);
        Assert.Equal(("0/420", false), (Manager.starAmountText.Text, Manager.starUiItems[0].isRewardClaimed));
        Assert.StartsWith("06:23:59", Manager.countdownText.Text);
    }

    /// <summary>
    /// The start on 26 March lies in the current week, so an accepted file keeps its 5 stars and a
    /// refused one gives 0. Refused are a list that is too short, a date so late that a week added
    /// to it overflows, and a date that cannot be read.
    /// </summary>
    [Theory]
    [InlineData("""{"startDate":"2026-03-26T00:00:00.0000000+01:00","totalStars":5,"activeQuests":[]}""", 5)]
    [InlineData(
        """{"startDate":"2026-03-26T00:00:00.0000000+01:00","totalStars":5,"claimedRewards":[true],"activeQuests":[]}""",
        0
    )]
    [InlineData("""{"startDate":"9999-12-30T00:00:00.0000000+01:00","totalStars":5,"activeQuests":[]}""", 0)]
    [InlineData("""{"startDate":"soon","totalStars":5,"activeQuests":[]}""", 0)]
    public void OnlyTheListOfMilestonesMayBeMissingFromTheFile(string file, int stars)
    {
        using Playthrough game = StartAt(file: FileName, content: file);
        Assert.Equal(stars, Manager.totalStars);
    }
}
