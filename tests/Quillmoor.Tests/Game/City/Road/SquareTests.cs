/*
 * Checks what visitors do away from the road: waiting on a museum's square, leaving in anger or
 * content, admiring the artist, and choosing a spot around the fountain. SendToSquare takes a
 * citizen from the pool and starts them on the way, and the population bar shows how their visit
 * ended. Its value starts at 50, so the tests read gains and losses against that.
 */
namespace Quillmoor.Tests;

public class SquareTests
{
    private static Slider Population => Scenes.FindAll<PopulationBarController>().Single().slider;

    [Theory]
    [InlineData(7, 50)]
    [InlineData(8, 49)]
    public void WhoeverWaitsInVainStormsOffAndFromPhaseEightItCounts(int phase, int population)
    {
        MuseumVenue unbuilt = null!;
        using var game = Playthrough.InSandbox(
            city =>
            {
                city.Phase(9, "");
                (unbuilt = Museum(city, (30, 30))).Root.Active = false;
            },
            new PlaythroughOptions { Fps = 20, Prepare = () => Prefs.SetInt(TutorialController.PhaseKey(1), phase) }
        );
        RegisterClientController citizen = SendToSquare();
        // The museum is inactive and calls nobody in, but its square still accepts visitors, so
        // this one waits until patience runs out.
        game.PlayUntil(() => unbuilt.Museum.squareClients.Contains(citizen));

        double arrivedAt = game.Seconds;
        game.PlayUntil(() => citizen.ClientAnim.GetBool("Angry"));
        // Patience lasts between 35 and 45 seconds. The extra 0.1 allows for two frames at 20 per
        // second.
        Assert.InRange(game.Seconds - arrivedAt, 35, 45.1);
        Assert.Empty(unbuilt.Museum.squareClients);

        game.PlayUntil(() => citizen.IsParked, within: 15);
        // An angry visitor costs one point from phase 8 on, 50 - 1 = 49, and nothing in phase 7.
        Assert.Equal(population, Population.Value);
        // The walking speed must be back at 5 once parked, or the next trip would start at the
        // wrong pace.
        Assert.Equal(5, citizen.Node.Get<NavAgent>()!.Speed);
    }

    [Fact]
    public void EveryMuseumsSquareFillsToTenAndTheRestLeaveContent()
    {
        // More than two squares of ten and the museums' lines can hold, so that some are turned
        // away.
        const int Visitors = 36;
        using var game = Playthrough.InSandbox(city =>
        {
            Museum(city, (20, 20));
            Museum(city, (40, 20));
        });
        game.Play(1);
        for (int i = 0; i < Visitors; i++)
            SendToSquare();
        game.Play(30);

        List<MuseumController> museums = MuseumManager.instance.museums;
        Assert.All(museums, museum => Assert.Equal(10, museum.squareClients.Count));
        // Whoever is in neither a square nor a line has left. Each of them adds 2 to the
        // population: 6 turned away would make it 62.
        int turnedAway = Visitors - museums.Sum(museum => museum.squareClients.Count + museum.Queue.Clients.Count);
        Assert.True(turnedAway > 0);
        Assert.Equal(50 + 2 * turnedAway, Population.Value);

        // Those who were called into a line have lost their patience bar, and never get angry there.
        game.Play(40);
        Assert.All(
            museums.SelectMany(museum => museum.Queue.Clients),
            citizen => Assert.Same(citizen.WaitingRegisterState, citizen.currentState)
        );
    }

    [Fact]
    public void TheArtistEarnsOnATimerAndFromEveryAdmirer()
    {
        PileVenue artist = null!;
        using var game = Playthrough.InSandbox(city => artist = city.ArtistCorner((10, -10), Facing.South, pays: 4));
        RegisterClientController citizen = ObjectPooling.instance.TakeClient()!;
        AfkEarningManager.Instance!.GetEarningArea(citizen);
        citizen.SwitchState(citizen.ClientMoveToAfkEarningState);
        game.PlayUntil(() => citizen.currentState == citizen.ClientMoveToSquareState, within: 10);
        game.Play(0.5f);
        // The first 4 bills come from the admirer, who then walks on to the square.
        Assert.Equal(4, artist.Pile.moneyCount);

        game.PlayUntil(() => game.Seconds > 12.5);
        // No second admirer was sent, so the next 4 bills come from the timer.
        Assert.Equal(8, artist.Pile.moneyCount);
    }

    [Fact]
    public void NobodyIsSentToStandInTheFountain()
    {
        using var game = Playthrough.InSandbox(city => city.Square((10, 10), width: 10, depth: 12));
        // One target would say little about the whole area, so 500 are drawn.
        for (int i = 0; i < 500; i++)
        {
            Vector3 offset = Vector3.Abs(WaitAreaManager.Instance.GetTarget() - new Vector3(10, 0, 10));
            // Half of the 10 by 12 square is 5 by 6, and the fountain takes up a radius of 2 in
            // the middle. An offset of (3, 0, 4) passes with length 5; (1, 0, 1) is too close at
            // about 1.4.
            Assert.True(offset is { X: < 5, Z: < 6 } && offset.Length() > 2, $"{offset} from the middle");
        }
    }

    private static MuseumVenue Museum(CityBuilder city, Spot at) =>
        city.LineMuseum(HarbourLooks.DinosaurMuseum, at, Facing.South, pays: 5, wage: 60, upgrades: [200, 500]);

    /// <summary>
    /// Needs a parked citizen in the pool. An empty pool would give null and fail at the next line.
    /// </summary>
    private static RegisterClientController SendToSquare()
    {
        RegisterClientController citizen = ObjectPooling.instance.TakeClient()!;
        citizen.SwitchState(citizen.ClientMoveToSquareState);
        return citizen;
    }
}
