namespace Quillmoor.Tests;

public sealed class LevelBarTests
{
    private static ProgressController Bar => ProgressController.instance;

    private static int Money => CollectibleUIController.instance.TotalMoney();

    [Fact]
    public void PointsSurviveARestart()
    {
        using var game = Playthrough.InSandbox();
        AddPoints(3);
        game.Restart();
        Assert.Equal("3/5", Bar.percentageText.Text);
    }

    [Fact]
    public void EachLevelPaysOnceHoweverOftenItIsClaimed()
    {
        using var game = Playthrough.InSandbox();
        AddPoints(PlayerLevels.Points[0] + PlayerLevels.Points[1]);
        Assert.Equal("3", Bar.levelText.Text);

        // Past the player's own rewards, so that only the panel pays from here on.
        game.Play(12);
        int before = Money;

        game.Click("Claim level");
        Bar.ClaimReward();
        Events.RewardClaimedEvent.Raise("ProgressBar");
        Assert.Equal(before + PlayerLevels.MoneyReward, Money);

        game.Play(1);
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
        PlayerController.Instance.Enabled = false;
        game.Play(5);
        PlayerController.Instance.Enabled = true;
        game.Play(5);
        Assert.Equal(before + 250, Money);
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
        Assert.Equal(expected, Prefs.GetInt("ProgressLevel"));
    }

    [Fact]
    public void TheLastPhaseOfTheGameReachesTheFinalLevelWhichHasAPicture()
    {
        using var game = Playthrough.InSandbox();
        AddPoints(71);
        Assert.False(Bar.finalLevel.Active);
        AddPoints(3);
        Assert.True(Bar.finalLevel.Active);
        Assert.Equal(PlayerLevels.Points.Length, Bar.currentLevel);
        Assert.NotNull(Bar.GetImage());

        Bar.taskImages = [];
        Assert.Null(Bar.GetImage());
    }

    private static void AddPoints(int count)
    {
        for (int i = 0; i < count; i++)
            Events.ProgressBarUpdate.Raise(1);
    }
}
