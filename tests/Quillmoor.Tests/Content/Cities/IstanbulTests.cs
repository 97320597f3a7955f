/*
 * Plays the third city from an empty purse to its ending, then restarts it to see that the ending
 * does not come again. The campaign drives the game, while a handler on each step records how
 * crowded the city becomes.
 */
namespace Quillmoor.Tests;

public class IstanbulTests
{
    private const int City = 3;
    private const int LongestPhase = 240;
    private const int BenchmarkCrowd = 80;

    [Fact]
    public void APennilessArrivalReachesAnEndingThatIsShownOnceAndLetsPlayGoOn()
    {
        using var game = Playthrough.InCity(City, new() { Fps = 20, Prepare = () => Arrival.Store(City) });
        game.Play(3);
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, -Survey.Money);
        int largestCrowd = 0;
        ObjectPooling pools = ObjectPooling.instance;
        // Clients still in the list are idle, so the pool's size less the list's count is the
        // number out in the city.
        game.Stepped += () => largestCrowd = Math.Max(largestCrowd, pools.poolCount - pools.clientList.Count);

        var campaign = new Campaign(TextWriter.Null);
        campaign.Play(game);

        Assert.InRange(campaign.LongestPhase, 0, LongestPhase);
        // The upper bound leaves at least one client idle even at the busiest moment.
        Assert.InRange(largestCrowd, BenchmarkCrowd, pools.poolCount - 1);

        game.Play(Finale.LastWordCue + 20);
        Assert.Equal(1, Nightfall.Live[0].Depth); // The night waits for the owl to be heard out.
        while (game.IsScreenCovered && game.CloseWindow()) { }
        game.PlayUntil(() => Nightfall.Live[0].Depth == 0, within: 15);
        Assert.False(GameManager.Instance.isCameraMoving);

        game.Restart();
        game.Play(Finale.LastWordCue + 1);
        Assert.True(Nightfall.Live.IsEmpty);
        Assert.Null(Scenes.FindAll<UITutorialController>().Single().currentData);
    }
}
