/*
 * Plays the second city without starting money up to the boat phase, takes the keys away and lets
 * the autoplayer go on to the next city. Loading the city again then shows whether its stage,
 * museums and exit were kept.
 */
namespace Quillmoor.Tests;

public class ParisTests
{
    private const int City = 2;
    private const int BoatPhase = 17;
    private const int LongestPhase = 240;

    [Fact]
    public void APennilessArrivalWhoAlsoLosesTheKeyReachesTheTrainAndFindsTheCityAsItWasLeft()
    {
        using var game = Playthrough.InCity(City, new() { Fps = 20, Prepare = () => Arrival.Store(City) });
        game.Play(3);
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, -Survey.Money);

        var campaign = new Campaign(TextWriter.Null) { Until = new Stage(City, BoatPhase) };
        campaign.Play(game);
        Assert.InRange(campaign.LongestPhase, 0, LongestPhase);

        // Raising the negated count brings the keys to zero, so the autoplayer has to manage
        // without them.
        Events.AddCollectibleEvent.Raise(CollectibleType.Key, -Survey.Keys);
        using (var player = new Autoplayer(game))
            player.PlayTo(City + 1, 0);

        Scenes.Load(City);
        game.Play(3);
        Assert.Equal(new Stage(City, 20), Stage.Current);
        Assert.Equal(3, MuseumManager.instance.museums.Count);
        Assert.True(Scenes.FindAll<LevelCompleteController>().Single().IsLive);
    }
}
