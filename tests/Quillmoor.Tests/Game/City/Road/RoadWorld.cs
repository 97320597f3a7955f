/*
 * Builds the road that RoadTests plays on and offers shortcuts for placing the player and staffing
 * the posts. The constructor's plan callback sets Register and Xray, then runs the caller's
 * additions.
 */
namespace Quillmoor.Tests;

/// <summary>A register and an x-ray lane on the sandbox's lawn, open for business.</summary>
internal sealed class RoadWorld : IDisposable
{
    public const int Fee = 3;

    public RoadWorld(int fps = 60, int city = 2, Action<CityBuilder>? more = null)
    {
        Game = Playthrough.InSandbox(
            plan =>
            {
                plan.Entrance((0, -22), Facing.South);
                plan.Exit((-16, 16), Facing.West);
                plan.Square((0, 18));
                Register = plan.Register((-8, -6), Facing.South, pays: Fee);
                Xray = plan.Xray((6, 4), Facing.South, pays: Fee);
                more?.Invoke(plan);
            },
            new PlaythroughOptions { Fps = fps },
            city
        );
        Game.Play(1);
        // Opens the registers to visitors. A second is played first, so the city is up when the
        // event is raised.
        Events.TutorialStartedClientEvent.Raise();
    }

    public Playthrough Game { get; }

    public RoadVenue<RegisterController> Register { get; private set; } = null!;

    public RoadVenue<XrayController> Xray { get; private set; } = null!;

    public static int Money => CollectibleUIController.instance.TotalMoney();

    /// <summary>
    /// Replaces the height of the given point, so any node's position will do as a target.
    /// </summary>
    public static void PutPlayer(Vector3 at) =>
        PlayerController.Instance.Node.Position = at.WithY(-PlayerController.FeetHeight);

    /// <summary>
    /// A far corner, clear of the posts and piles laid out above.
    /// </summary>
    public static void PutPlayerAway() => PutPlayer(new Vector3(40, 0, -40));

    public void Staff()
    {
        Register.Controller.StartWorker(new Animator());
        Xray.Controller.StartWorker(new Animator());
    }

    public void Dispose() => Game.Dispose();
}
