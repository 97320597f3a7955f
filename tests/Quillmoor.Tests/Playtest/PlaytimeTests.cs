namespace Quillmoor.Tests;

/// <summary>The time that a run reports and limits is the game's own, so that the two can never drift apart.</summary>
public sealed class PlaytimeTests
{
    /// <summary>At the least frame rate that the command line takes, the game plays every frame in full.</summary>
    [Fact]
    public void AtTheLeastFrameRateTheGamePlaysAllTheTimeAskedFor()
    {
        using var game = Playthrough.InSandbox(options: new() { Fps = Arguments.LeastFps });
        (double seconds, double now) = (game.Seconds, Time.Now);
        game.Play(10);

        Assert.Equal(10, Time.Now - now, precision: 3);
        Assert.Equal(10, game.Seconds - seconds, precision: 3);
    }

    /// <summary>A frame longer than the game plays one, as a stall brings, counts for what the game played.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    [InlineData(5f)]
    public void TheSecondsPlayedAreTheGamesOwn(float frame)
    {
        using var game = Playthrough.InSandbox(options: new() { Fps = 10 });
        (double seconds, double now) = (game.Seconds, Time.Now);
        for (int frames = 0; frames < 20; frames++)
            game.Step(frame);

        Assert.Equal(Time.Now - now, game.Seconds - seconds, precision: 3);
    }
}
