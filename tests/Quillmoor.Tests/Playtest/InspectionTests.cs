/*
 * Plants one fault at a time in a sandbox game and expects Inspection.CheckAll to throw a
 * PlaytestFailure that names it. The table pairs each way of breaking the game with a piece of the
 * complaint it must bring, and the theory runs once for each entry. A handler left on an event has
 * a test of its own, because it must be taken off again afterwards.
 */
namespace Quillmoor.Tests;

/// <summary>An inspection that cannot fail would let the monkey pass any game.</summary>
public sealed class InspectionTests
{
    /// <summary>
    /// The actions look up the live game only when they run, so the table can be built before any
    /// game exists. The wheel's debt is reached from any balance: with 5 tickets it adds -6, which
    /// leaves -1.
    /// </summary>
    private static readonly Dictionary<string, (Action Plant, string Complaint)> Faults = new()
    {
        ["wrong count"] = (
            () => CollectibleUIController.instance.keyCollectible.countText[0].Text = "-1",
            "keys but shows \"-1\""
        ),
        ["wheel in debt"] = (
            () => WheelSpinnerTicket.instance.AddTickets(-1 - WheelSpinnerTicket.instance.playerTickets),
            "-1 tickets"
        ),
        ["lost bill"] = (() => Pools.TakeBill(), "bills lie about"),
        ["lost citizen"] = (() => Pools.TakeClient(), "neither in its pool nor in use"),
        ["lost box"] = (() => Pools.TakePackage(), "neither in its pool nor in use"),
        ["lost goods"] = (() => Pools.collectiblePool[0].Take(), "neither in its pool nor in use"),
        ["destroyed bill"] = (() => Pools.TakeBill()!.Node.Destroy(), "still exist"),
        ["returned twice"] = (() => Pools.packageList.Add(Pools.packageList[0]), "twice"),
        ["frozen"] = (() => GameManager.Instance.isCameraMoving = true, "frozen True"),
        ["time stopped"] = (() => Time.Scale = 0, "time scale 0"),
        ["covered"] = (
            () => Scenes.Root.Add(new ScreenCanvas("Stray") { Order = 99 }).Add(new Backdrop { Name = "Pane" }),
            "Pane"
        ),
    };

    /// <summary>
    /// Taken from the table, so a new entry is tested without further change.
    /// </summary>
    public static TheoryData<string> Names => [.. Faults.Keys];

    /// <summary>
    /// Looked up at each use, as every test opens a game of its own.
    /// </summary>
    private static ObjectPooling Pools => ObjectPooling.instance;

    [Theory]
    [MemberData(nameof(Names))]
    public void APlantedFaultIsFound(string name)
    {
        using var game = Playthrough.InSandbox(options: new() { Fps = 10 });
        // The untouched game must pass first, or the later complaint might not come from the
        // planted fault.
        Inspection.CheckAll(game);

        Faults[name].Plant();
        // The fault has to outlast a frame of play to be found.
        game.Step();

        Assert.Contains(Faults[name].Complaint, Complaint(game));
    }

    [Fact]
    public void AHandlerThatOutlivesItsNodeIsFound()
    {
        using var game = Playthrough.InSandbox(options: new() { Fps = 10 });
        Node lamp = Scenes.Root.Add(new Node("Lamp"));
        // The handler captures the lamp, which ties it to a node that is about to be destroyed.
        Action handler = () => lamp.Active = true;
        Events.SceneChangeEvent.Add(handler);
        try
        {
            lamp.Destroy();
            Assert.Contains("SceneChangeEvent still holds", Complaint(game));
        }
        finally
        {
            // Removed even when the assertion fails.
            Events.SceneChangeEvent.Remove(handler);
        }
    }

    /// <summary>
    /// Fails the test if the inspection finds nothing.
    /// </summary>
    private static string Complaint(Playthrough game) =>
        Assert.Throws<PlaytestFailure>(() => Inspection.CheckAll(game)).Message;
}
