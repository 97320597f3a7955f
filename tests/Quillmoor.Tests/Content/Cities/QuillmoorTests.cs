/*
 * Plays the first city in three ways: a whole run from boot to the second city, a run that only
 * follows the guide's target, and a restart in the middle of a lesson. The last two use the
 * autoplayer to reach the phase they need and dispose it before they steer or restart the game
 * themselves.
 */
namespace Quillmoor.Tests;

public class QuillmoorTests
{
    private static PlaythroughOptions Options => new() { Fps = 20 };

    [Fact]
    public void ANewcomerPlaysFromTheGiftToTheFerryAndFindsTheTownAsItWasLeft()
    {
        using var game = Playthrough.Boot(Options);
        var campaign = new Campaign(TextWriter.Null) { Until = new Stage(2, 0) };
        campaign.Play(game);
        Assert.InRange(campaign.LongestPhase, 0, 240);

        Scenes.Load(1);
        game.Play(3);
        Assert.Equal(new Stage(1, 32), Stage.Current);
        Assert.Equal(2, Scenes.FindAll<LodgingController>().Single().Level);
        Assert.Equal(3, MuseumManager.instance.museums.Count);
        Assert.True(Scenes.FindAll<LevelCompleteController>().Single().IsLive);
        Assert.False(UIManager.Instance.parisVideo.Active);
    }

    [Fact]
    public void FollowingTheGuideIsEnoughToFillTheFirstMuseum()
    {
        using var game = Playthrough.InCity(1, Options);
        using (var player = new Autoplayer(game))
            player.PlayTo(1, 7);

        // A restart empties the town, so every visitor has to be fetched from the gate again.
        game.Restart();
        // Ends when the phase moves on or after 120 seconds of game time, so a guide that leads
        // nowhere fails the assertion below and does not hang the run. Half a second is played
        // between turns to let the town react.
        for (double end = game.Seconds + 120; Stage.Current.Phase == 7 && game.Seconds < end; game.Play(0.5f))
        {
            if (game.IsScreenCovered)
                game.CloseWindow();
            else
                game.TryWalkTo(Survey.Target!.Position, within: 10, giveUp: () => game.IsScreenCovered);
        }
        Assert.Equal(8, Stage.Current.Phase);
    }

    /// <summary>A restart puts the clerk back at the register half a second in, and to sleep half a second later.</summary>
    [Fact]
    public void AfterARestartInThePhaseOfTheSlapTheSleepingClerksPadIsShown()
    {
        using var game = Playthrough.InCity(1, Options);
        using (var player = new Autoplayer(game))
            player.PlayTo(1, WorkerController.WakeUpStep);

        game.Restart();
        ServingPost post = (
            (QueueVenue)Scenes.FindAll<WorkerController>().Single(stand => stand.isTutorial).iWorker
        ).Post;
        // The clerk is awake for a moment after the restart, so the pad is judged only once sleep
        // has set in, with a second more for it to reach full size.
        game.PlayUntil(() => post.isSleeping, within: 3);
        game.Play(1);
        Near.Equal(Vector3.One, post.pad.LocalScale);
    }
}
