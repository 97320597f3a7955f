/*
 * Boots into the second city and photographs its opening, two moments of its growth, and the
 * finished city from a list of places. The opening's camera view is used again once everything is
 * built, so that the two pictures can be compared.
 */
namespace Quillmoor.Playtest;

/// <summary>The second city as a player finds it, as it grows, and as the autoplayer leaves it.</summary>
public sealed class ParisChapter : TourChapter
{
    private const int Paris = 2;

    private static readonly (string Name, Spot At)[] Views =
    [
        ("counters", (34, 12)),
        ("hotel", (30.5f, 24)),
        ("tower", (15, 27.5f)),
        ("pyramid", (-1.5f, 27.5f)),
        ("cabaret", (-21, 26.5f)),
        ("square", (0, 8)),
        ("boutique", (-24, 9)),
        ("power", (-44, 9)),
        ("services", (-46, -13)),
        ("register", (-16, -19)),
        ("lanes", (0, -19)),
        ("boat", (20, -10)),
        ("cathedral", (28, -3)),
        ("train", (31, -25)),
    ];

    public override void Run(Tour tour)
    {
        using var game = Playthrough.Boot(tour.Options with { Fps = 20, Prepare = () => Arrival.Store(Paris) });
        using var player = new Autoplayer(game);
        game.PlayUntil(() => Stage.Current.City == Paris);
        game.Play(1.2f);
        CameraView opening = CameraRig.Main;
        tour.Shoot("opening");
        game.Play(2.5f);
        tour.Shoot("start");

        ShootAfter(phase: 2, seconds: 3, "arch");
        ShootAfter(phase: 12, seconds: 1.8f, "tower-finished");
        player.BuildEverything();
        tour.Shoot("built", opening);
        foreach ((string name, Spot at) in Views)
        {
            // A failed walk is tried again after one window has been closed. With no window left
            // to close the loop ends, and the picture is taken from wherever the player got to.
            while (!game.TryWalkTo(at, within: 20, () => game.IsScreenCovered) && game.CloseWindow())
                game.Play(0.5f);
            game.Play(0.5f);
            tour.Shoot(name);
        }

        void ShootAfter(int phase, float seconds, string name)
        {
            // A phase is over when the next one begins: for phase 12 this plays to 13, then waits.
            player.PlayTo(Paris, phase + 1);
            game.Play(seconds);
            tour.Shoot(name);
        }
    }
}
