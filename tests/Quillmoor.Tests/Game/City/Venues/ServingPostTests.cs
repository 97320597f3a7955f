/*
 * Checks that a serving post behaves alike at three venues when its worker starts, falls asleep,
 * wakes or stops. The tests get a kind by name, and Post.Open builds the matching yard, plays
 * until clients are queued and returns one record with the venue, its post and a way to read its
 * earnings. The tests then call the IWorker methods directly, play time forward and look at the
 * bar, the pad and the money. A Post owns its yard, so it has to be disposed.
 */
namespace Quillmoor.Tests;

/// <summary>The register, the x-ray lane and the museum's booth share one post. Each is tried in its own yard.</summary>
public sealed class ServingPostTests
{
    /// <summary>
    /// Post.Open compares with these names. A misspelt one would not fail there: it would open the
    /// x-ray lane with nobody at the register.
    /// </summary>
    public static TheoryData<string> Posts => ["register", "lane", "booth"];

    [Theory]
    [MemberData(nameof(Posts))]
    public void AWorkerWhoFallsAsleepMidFillFinishesThatServeWithItsBarShown(string kind)
    {
        using Post post = Post.Open(kind);
        (Playthrough game, Slider bar) = (post.Game, post.Serving.slider);
        post.Venue.StartWorker(new Animator());
        game.PlayUntil(() => bar.Value > 0.3f, within: 30);
        // The money is noted with the bar past 0.3, so the next rise in it is the payment for the
        // serve in hand.
        int earned = post.Earned();

        post.Venue.SleepWorker();
        // Runs until the money changes, so the bar is checked in the frames before the payment and
        // may go once the money has come.
        for (int frame = 0; post.Earned() == earned; frame++)
        {
            Assert.True(frame < 200, "The serve in hand was never finished.");
            Assert.True(bar.IsShown, "The bar went before its serve was done.");
            game.Step();
        }

        game.PlayUntil(() => !bar.IsShown, within: 0.5f);
        // Ten more seconds show that the sleeper begins no second serve: exactly one fee has come
        // since it nodded off.
        game.Play(10);
        Assert.Equal(earned + post.Fee, post.Earned());
        Assert.False(bar.IsShown);
    }

    /// <summary>The hire stand's slap wakes the post 0.8 s after it began, whether or not the shift is still on.</summary>
    [Theory]
    [MemberData(nameof(Posts))]
    public void AWakeAfterTheShiftHasEndedLeavesThePadToThePlayer(string kind)
    {
        using Post post = Post.Open(kind);
        Node pad = post.Serving.pad;
        post.Venue.StartWorker(new Animator());
        post.Venue.SleepWorker();
        post.Game.Play(1);
        post.Venue.StopWorker();
        post.Game.Play(1);
        // The shift ended between the sleep and this wake. If the wake hid the pad as it does
        // during a shift, the scale below would not be one.
        post.Venue.WakeUpWorker();
        post.Game.Play(1);
        Assert.Equal(Vector3.One, pad.LocalScale);

        int earned = post.Earned();
        post.Game.WalkTo(post.Place);
        post.Game.PlayUntil(() => post.Earned() > earned, within: 10);
    }

    /// <summary>
    /// Three posts, four call orders and three gaps make 36 cases. With a gap of 0.3 or 0.5 s a
    /// call lands while the 0.75 s start is still hiding the pad.
    /// </summary>
    public static TheoryData<string, string, float> CallsThatMeet()
    {
        var cases = new TheoryData<string, string, float>();
        foreach (string kind in Posts)
        {
            foreach (
                string calls in new[] { "start sleep", "start sleep wake", "start sleep stop", "start stop start" }
            )
            {
                foreach (float gap in new[] { 0, 0.3f, 0.5f })
                    cases.Add(kind, calls, gap);
            }
        }
        return cases;
    }

    /// <summary>A start hides the pad over 0.75 s, a sleep shows it over 0.2 s: whatever comes last decides.</summary>
    [Theory]
    [MemberData(nameof(CallsThatMeet))]
    public void ThePadEndsAsTheLastCallAsksHoweverCloseTheCallsCome(string kind, string calls, float gap)
    {
        using Post post = Post.Open(kind);
        (bool isWorkerOn, float shown) = (false, 1);
        // Keeps the expected outcome beside the calls. For "start sleep stop" shown goes 1, 0, 1,
        // 1, and "start sleep wake" ends at 0. Sleep and wake count only while a worker is on.
        foreach (string call in calls.Split(' '))
        {
            post.Game.Play(gap);
            switch (call)
            {
                case "start":
                    post.Venue.StartWorker(new Animator());
                    (isWorkerOn, shown) = (true, 0);
                    break;
                case "stop":
                    post.Venue.StopWorker();
                    (isWorkerOn, shown) = (false, 1);
                    break;
                case "sleep":
                    post.Venue.SleepWorker();
                    shown = isWorkerOn ? 1 : shown;
                    break;
                default:
                    post.Venue.WakeUpWorker();
                    shown = isWorkerOn ? 0 : shown;
                    break;
            }
        }

        // Looks 1 s and 3 s after the last call. The longer tween takes 0.75 s, and the second
        // look catches an overtaken one that still changes the pad late.
        foreach (float wait in new[] { 1, 2f })
        {
            post.Game.Play(wait);
            Near.Equal(new Vector3(shown), post.Serving.pad.LocalScale, 1e-3f);
        }
    }

    private sealed record Post(
        IDisposable Yard,
        Playthrough Game,
        IWorker Venue,
        ServingPost Serving,
        Node Place,
        Func<int> Earned,
        int Fee
    ) : IDisposable
    {
        public static Post Open(string kind)
        {
            if (kind == "booth")
            {
                var yard = new VenueYard<MuseumVenue>(city =>
                    city.LineMuseum(HarbourLooks.DinosaurMuseum, (14, 24), Facing.South, 3, 60, [10, 20], 1234)
                );
                MuseumController museum = yard.Venue.Museum;
                yard.Game.PlayUntil(() => museum.waitingClients.Count >= 2, within: 60);
                // The cast throws if the museum is in another state, so it comes after the wait
                // for two clients.
                var booth = (MuseumLineState)museum.currentState;
                return new(yard, yard.Game, museum, booth.Booth, yard.Venue.Post, () => yard.Venue.Pile.moneyCount, 3);
            }

            var road = new RoadWorld();
            if (kind == "lane")
                road.Register.Controller.StartWorker(new Animator());
            (QueueVenue venue, Node place, MoneyManager pile) =
                kind == "register"
                    ? (road.Register.Controller, road.Register.Place, road.Register.Pile)
                    : ((QueueVenue)road.Xray.Controller, road.Xray.Place, road.Xray.Pile);
            // Waits for a client at the head of the queue, so that the test has someone to serve.
            road.Game.PlayUntil(() => venue.Post.queue.Next is not null, within: 30);
            return new(road, road.Game, venue, venue.Post, place, () => pile.moneyCount, RoadWorld.Fee);
        }

        public void Dispose() => Yard.Dispose();
    }
}
