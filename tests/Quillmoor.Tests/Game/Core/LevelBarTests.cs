/*
 * Plays the level bar: points raise the level, and a reached level owes a banner reward of 250
 * money and 2 tickets as well as a panel reward that has to be claimed. The tests send points as
 * events, claim through the button, the method or an advert event, and compare the wallet before
 * and after. Levels and debts are kept in stored preferences, which some tests write before the
 * game starts. Bar, Money and Tickets look up the current instance at each use, so they can be
 * read after a restart.
 */
namespace Quillmoor.Tests;

public sealed class LevelBarTests
{
    private static ProgressController Bar => ProgressController.instance;

    private static int Money => CollectibleUIController.instance.TotalMoney();

    private static int Tickets => CollectibleUIController.instance.ticketCollectible.CollectibleCount;

    [Fact]
    public void PointsSurviveARestart()
    {
        using var game = Playthrough.InSandbox();
        AddPoints(3);
        game.Restart();
        // The first level takes 5 points, so 3 of them read as 3/5.
        Assert.Equal("3/5", Bar.percentageText.Text);
    }

    [Fact]
    public void EachLevelPaysOnceHoweverOftenItIsClaimed()
    {
        using var game = Playthrough.InSandbox();
        // Enough for two levels at once, so the bar shows level 3 and two panel rewards are owed.
        AddPoints(PlayerLevels.Points[0] + PlayerLevels.Points[1]);
        Assert.Equal("3", Bar.levelText.Text);

        // Past the player's own rewards, so that only the panel pays from here on.
        game.Play(12);
        int before = Money;

        // Button, method and advert event claim with no step between them, and only one reward may
        // be paid.
        game.Click("Claim level");
        Bar.ClaimReward();
        Events.RewardClaimedEvent.Raise("ProgressBar");
        Assert.Equal(before + PlayerLevels.MoneyReward, Money);

        game.Play(1);
        // A reward for another offer pays nothing. The one named ProgressBar pays double for the
        // second level, so 1 + 2 = 3 rewards have come since the count.
        Events.RewardClaimedEvent.Raise("AnotherOffer");
        Events.RewardClaimedEvent.Raise("ProgressBar");
        game.Play(1);
        Assert.Equal(before + 3 * PlayerLevels.MoneyReward, Money);
        Assert.False(Bar.levelUpPanel.IsOpen);
    }

    [Fact]
    public void ALevelReachedBehindTheCleaningCurtainStillPaysThePlayer()
    {
        using var game = Playthrough.InSandbox();
        game.Play(4);
        int before = Money;
        AddPoints(PlayerLevels.Points[0]);
        // The banner reward comes about 4.3 s after the level, so the player is disabled at the
        // time it would fall due.
        PlayerController.Instance.Enabled = false;
        game.Play(5);
        PlayerController.Instance.Enabled = true;
        game.Play(5);
        Assert.Equal(before + 250, Money);
    }

    /// <summary>What happens in the seconds after the first level is reached, before the game is looked at again.</summary>
    private static readonly Dictionary<string, Action<Playthrough>> Leavings = new()
    {
        ["stays"] = _ => { },
        ["a kill in the next frame"] = game => game.KillAndRestart(),
        ["a quit 2 s later"] = game => Then(game, 2, game.Restart),
        ["a kill 2 s later"] = game => Then(game, 2, game.KillAndRestart),
        ["a quit with the window open"] = game => Then(game, 5, game.Restart),
        ["a quit with the window open after the banner"] = game => Then(game, 9, game.Restart),
        ["a claim, then a quit at once"] = game => Then(game, 4.5f, () => Claimed(game, game.Restart)),
        ["a claim, then a kill at once"] = game => Then(game, 4.5f, () => Claimed(game, game.KillAndRestart)),
        ["the map to another city 1.5 s later"] = game => Then(game, 1.5f, () => ToCity(game, 2)),
        ["a claim, then the map"] = game => Then(game, 4.5f, () => Claimed(game, () => ToCity(game, 2))),
    };

    /// <summary>
    /// Takes its cases from the keys above, so a new entry there is tested without further changes.
    /// </summary>
    public static TheoryData<string> WaysToLeave => [.. Leavings.Keys];

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void ALevelPaysBothItsRewardsOnceWhateverComesAfterIt(string leaving)
    {
        using var game = Playthrough.InSandbox();
        (int money, int tickets) = (Money, Tickets);
        AddPoints(PlayerLevels.Points[0]);
        game.Step();
        Leavings[leaving](game);

        // The first visit pays what is still owed, and the second would show a reward that is paid
        // again after a restart. TryClick is used because the level may have been claimed already.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Play(10);
            game.TryClick("Claim level");
            game.Play(1);
            Assert.False(Bar.levelUpPanel.IsOpen);
            game.Restart();
        }
        game.Play(10);

        Assert.Equal((money + 250 + PlayerLevels.MoneyReward, tickets + 2 + PlayerLevels.GemReward), (Money, Tickets));
        Assert.False(Bar.levelUpPanel.IsOpen);
    }

    [Fact]
    public void AStoreThatOwesMoreThanTheLevelsReachedPaysOnlyForThem()
    {
        using var game = Playthrough.InSandbox(
            options: new()
            {
                Prepare = () =>
                {
                    Prefs.SetInt("ProgressLevel", 2);
                    Prefs.SetInt("LevelRewardsOwed", 1_000_000_000);
                    Prefs.SetInt("LevelBannersOwed", -4);
                },
            }
        );
        (int money, int tickets) = (Money, Tickets);
        // Four tries for two rewards, so a third payment would have its chance. The stored level
        // of 2 caps the huge debt, and the negative banner count adds neither money nor tickets.
        for (int claims = 0; claims < 4; claims++)
        {
            game.Play(5);
            game.TryClick("Claim level");
        }
        game.Play(10);

        Assert.Equal((money + 2 * PlayerLevels.MoneyReward, tickets + 2 * PlayerLevels.GemReward), (Money, Tickets));
        Assert.False(Bar.levelUpPanel.IsOpen);
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(7, 7)]
    public void APadLiftsOnlyAPlayerWhoIsBehind(int stored, int expected)
    {
        using var game = Playthrough.InSandbox(
            options: new() { Prepare = () => Prefs.SetInt("ProgressLevel", stored) },
            city: 2
        );
        Bar.AddTask("2Register");
        Bar.AddTask("2Lane");
        // After both pads a stored 2 has become 6 and no more, while a stored 7 is ahead and
        // stays.
        Assert.Equal(expected, Prefs.GetInt("ProgressLevel"));
    }

    [Fact]
    public void TheLastPhaseOfTheGameReachesTheFinalLevelWhichHasAPicture()
    {
        using var game = Playthrough.InSandbox();
        // 71 points fall short of the last level and 74 reach it, so a change to
        // PlayerLevels.Points may need new counts here.
        AddPoints(71);
        Assert.False(Bar.finalLevel.Active);
        AddPoints(3);
        Assert.True(Bar.finalLevel.Active);
        Assert.Equal(PlayerLevels.Points.Length, Bar.currentLevel);
        Assert.NotNull(Bar.GetImage());

        // With no pictures to pick from, GetImage has to answer null and not fail.
        Bar.taskImages = [];
        Assert.Null(Bar.GetImage());
    }

    private static void Then(Playthrough game, float seconds, Action next)
    {
        game.Play(seconds);
        next();
    }

    /// <summary>
    /// Runs next with no step after the click, so a restart or kill meets a claim that was made in
    /// the same frame.
    /// </summary>
    private static void Claimed(Playthrough game, Action next)
    {
        game.Click("Claim level");
        next();
    }

    private static void ToCity(Playthrough game, int city)
    {
        UIManager.Instance.UnlockLevel(city);
        game.PlayUntil(() => Scenes.ActiveIndex == city, within: 3);
    }

    private static void AddPoints(int count)
    {
        // Sends single points and not one event with the sum, so a large count crosses the levels
        // one point at a time.
        for (int i = 0; i < count; i++)
            Events.ProgressBarUpdate.Raise(1);
    }
}
