/*
 * Checks in which order components are woken, updated and torn down, and how scenes, singletons,
 * events and node transforms behave around that. A test builds a small world, attaches probes that
 * write the calls they get into a list, steps the world by hand and compares what was written, in
 * order. xUnit makes a new instance of the class for a test, so the shared list starts out empty.
 */
namespace Quillmoor.Tests;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AScenePlaysItsCallsInTheDeclaredOrderAndItsManagersGoLast()
    {
        // The node declares the pad before the manager, so the manager's lead in the expected text
        // comes from the order list and not from the declaration.
        using var game = new BareWorld(
            _ => new Node { Components = [new Probe("pad", calls), new Manager(calls)] },
            new ComponentOrder([typeof(Manager)], [])
        );
        Scenes.Load(1);
        game.Step();
        game.Step();
        game.World.Dispose();

        Assert.Equal(
            "manager create, manager enable, pad create, pad enable, manager start, pad start, manager update, pad update, "
                + "pad disable, pad destroy, manager disable, manager destroy",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void AHiddenNodeHearsNothingUntilItIsShownAndStartsOnlyOnce()
    {
        using var game = new BareWorld();
        Node node = Scenes.Root.Add(new Node { Active = false, Components = [new Probe("", calls)] });
        game.Step();
        Assert.Empty(calls);

        // Create and enable were held back until now. Hiding and showing the node between two
        // steps brings a disable and an enable, but no second start.
        node.Active = true;
        game.Step();
        node.Active = false;
        node.Active = true;
        game.Step();
        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "update"], calls);
    }

    [Fact]
    public void AHeldSceneWaitsAndKeptNodesOutliveTheOldOne()
    {
        int indexAtTeardown = 0;
        using var game = new BareWorld();
        Scenes.Load(1);
        game.Step();
        // Hears runs on the calls the probe gets, so the variable keeps the index read at the last
        // of them, in the teardown. The 1 expected below means that the old scene still counts as
        // active at that moment.
        Probe doomed = game.Add(new Probe { Hears = _ => indexAtTeardown = Scenes.ActiveIndex });
        Singleton<Probe>.Publish(doomed);
        (Manager first, Manager copy) = (game.Add(new Manager(calls)), game.Add(new Manager(calls)));
        Assert.True(Singleton<Manager>.PublishForRun(first));
        Assert.False(Singleton<Manager>.PublishForRun(copy));

        SceneLoad load = Scenes.LoadHeld(2);
        game.Play(1);
        Assert.Equal((1, SceneLoad.HeldProgress, true), (Scenes.ActiveIndex, load.Progress, copy.Node.IsDestroyed));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal((2, 1, true), (Scenes.ActiveIndex, indexAtTeardown, load.IsDone));
        Assert.Null(Singleton<Probe>.OrNull);
        Assert.True(Singleton<Manager>.Instance.IsLive);
    }

    [Fact]
    public void AFaultIsReportedWithItsPlaceAndTheFrameGoesOn()
    {
        using var game = new BareWorld();
        Probe faulty = game.Add(new Probe());
        Probe sound = game.Add(new Probe());
        game.Step();
        (faulty.Node.Name, faulty.Hears) = ("Kiosk", _ => throw new InvalidOperationException("jammed"));
        sound.Calls.Clear();
        game.Step();
        // Silenced before the world is disposed, as the calls of the teardown would throw too.
        faulty.Hears = null;

        Assert.Equal(["update"], sound.Calls);
        Assert.EndsWith("Kiosk: jammed", Assert.Single(game.Faults));
        game.Faults.Clear();
    }

    [Fact]
    public void ARaiseReachesWhoeverListenedWhenItBeganAndDisablingUnsubscribes()
    {
        using var game = new BareWorld();
        var bell = new GameEvent();
        Probe first = game.Add(new Probe("first", calls) { Subscription = bell });
        Probe second = game.Add(new Probe("second", calls) { Subscription = bell });
        second.Enabled = false;
        second.Enabled = true;
        // Runs in the middle of the first raise: second is disabled there yet still hears it,
        // because the listeners were settled when the raise began. By the second raise it is off
        // already, so it adds no line.
        first.Hears = _ => second.Enabled = false;
        calls.Clear();

        bell.Raise();
        bell.Raise();
        Assert.Equal(["first heard", "second disable", "second heard", "first heard"], calls);
        first.Node.Destroy();
        game.Step();
        Assert.Empty(bell.Handlers);
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsAThingInPlace()
    {
        using var game = new BareWorld();
        // Yaw 45 with pitch 45 gives (0.5, -0.707, 0.5), so a positive pitch looks down.
        Near.Equal(Vector3.Normalize(new(1, -MathF.Sqrt(2), 1)), new Node { Euler = new(45, 45, 0) }.Forward);
        Near.Equal(new(20, -130, 70), new Node { Euler = new(20, -130, 70) }.Euler, 0.01f);

        var table = new Node
        {
            LocalPosition = new(5, 0, 0),
            LocalEuler = new(0, 90, 0),
            LocalScale = new(2),
        };
        Node cup = table.Add(new Node { LocalPosition = Vector3.UnitZ });
        // The yaw of 90 turns the cup's +Z into +X and the scale doubles it: 5 + 2 * 1 = 7.
        Near.Equal(new(7, 0, 0), cup.Position);
        cup.SetParent(null);
        Near.Equal(new(7, 0, 0), cup.LocalPosition);
        Near.Equal(new(2), cup.LocalScale);
        Near.Equal(Vector3.UnitX, cup.Forward);
    }

    private sealed class Manager(List<string> calls) : Probe("manager", calls);
}
