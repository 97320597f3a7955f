namespace Quillmoor.Tests;

/// <summary>A watchdog that cannot bark would let a stalled game pass as a slow one.</summary>
public sealed class WatchdogTests
{
    private const float Beyond = 5;

    /// <summary>Each kind of walker, and how to find one that is out walking or can be sent out.</summary>
    private static readonly Dictionary<string, Func<Survey, Component?>> Walkers = new()
    {
        ["citizen"] = city => city.All<RegisterClientController>().FirstOrDefault(citizen => citizen.IsWalking),
        ["worker"] = city => SentHome(city.All<VenueWorker>().FirstOrDefault()),
        ["courier"] = city => SentHome(city.All<CourierWorkerController>().FirstOrDefault()),
    };

    /// <summary>Each kind of walker, slowed to nothing or held still by its agent.</summary>
    public static TheoryData<string, bool> Stalls
    {
        get
        {
            TheoryData<string, bool> cases = [];
            foreach (string kind in Walkers.Keys)
            {
                cases.Add(kind, false);
                cases.Add(kind, true);
            }
            return cases;
        }
    }

    /// <summary>Frames longer than the game plays one still make ten minutes only of the game's own time.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void APhaseThatLastsTenMinutesFailsTheRun(float frame)
    {
        using var game = Playthrough.InCity(1, new() { Fps = 10 });
        using var watchdog = new Watchdog(game, new Survey(), () => "standing still");
        void PlayFor(double seconds)
        {
            for (double end = Time.UnscaledNow + seconds; Time.UnscaledNow < end; )
                game.Step(frame);
        }
        PlayFor(590);

        Assert.Contains(
            "Phase 1:0 has lasted ten minutes. The player is standing still.",
            Assert.Throws<PlaytestFailure>(() => PlayFor(10 + Beyond)).Message
        );
    }

    [Theory]
    [MemberData(nameof(Stalls))]
    public void AWalkerWhoWalksForAMinuteWithoutArrivingFailsTheRun(string kind, bool isHeldStill)
    {
        using Playthrough game = Yard();
        var city = new Survey();
        using var watchdog = new Watchdog(game, city, () => "standing still");
        game.Play(2);
        Component walker = Walkers[kind](city) ?? throw new InvalidOperationException($"No {kind} walks.");

        // The stall: it stays bound where it was sent, and never comes nearer.
        NavAgent agent = walker.Node.Get<NavAgent>()!;
        if (isHeldStill)
            agent.IsStopped = true;
        else
            agent.Speed = 0;
        game.Play(55);

        Assert.Matches(
            $"^A {kind} at .* has been in .* for a minute, bound for ",
            Assert.Throws<PlaytestFailure>(() => game.Play(5 + Beyond)).Message
        );
    }

    [Fact]
    public void WalkersWhoArriveDoNotFailTheRun()
    {
        using Playthrough game = Yard();
        using var watchdog = new Watchdog(game, new Survey(), () => "standing still");
        game.Play(200);
    }

    /// <summary>
    /// A gate opener works at its gate in its walking state, with its agent switched off. Its job is held up here, as
    /// a long one would hold it, for more than the minute that a walk may last.
    /// </summary>
    [Fact]
    public void AWorkerWhoHasArrivedAndWorksInItsWalkingStateDoesNotFailTheRun()
    {
        using Playthrough game = Yard();
        var city = new Survey();
        using var watchdog = new Watchdog(game, city, () => "standing still");
        game.Play(1);
        city.All<MuseumController>().Single().StartWorker(new Animator());
        GateOpenerWorkerController opener = city.All<GateOpenerWorkerController>().Single();
        NavAgent agent = opener.Node.Get<NavAgent>()!;
        game.PlayUntil(() => opener.currentState == opener.WorkerGoingWorkState && !agent.Enabled, within: 60);

        opener.StopRoutines();
        game.Play(60 + Beyond);

        Assert.Equal((opener.WorkerGoingWorkState, false), (opener.currentState, agent.Enabled));
    }

    /// <summary>A door museum, with its gate opener, a staff office with a courier, and visitors.</summary>
    private static Playthrough Yard() =>
        Playthrough.InSandbox(
            city =>
            {
                city.DoorMuseum(HarbourLooks.ClockTower, (14, 24), Facing.West, pays: 3, 60, 1234);
                city.StaffOffice((14, -4), Facing.West, phase: -1);
                city.Manager(new VisitorTap());
            },
            new() { Fps = 20, Prepare = () => Prefs.SetInt("Employee", 1) }
        );

    /// <summary>Steps it off its base and sends it back there.</summary>
    private static Component? SentHome<T>(WalkingWorker<T>? worker)
        where T : WalkingWorker<T>
    {
        if (worker is null)
            return null;
        worker.Node.Position += new Vector3(4, 0, 0);
        worker.SwitchState(worker.WorkerGoingBaseState);
        return worker;
    }
}
