namespace Quillmoor.Playtest;

/// <summary>The second city as a player finds it, and as the autoplayer leaves it.</summary>
public sealed class ParisChapter : TourChapter
{
    private const int Paris = 2;

    private static readonly (string Name, Spot At)[] Views =
    [
        ("arch", (-36, -23)),
        ("services", (-42, -18)),
        ("register", (-16, -19)),
        ("lanes", (0, -19)),
        ("party", (4, -24)),
        ("boat", (20, -12)),
        ("train", (32, -26)),
        ("cathedral", (28, -3)),
        ("square", (0, 8)),
        ("boutique", (-24, 9)),
        ("power", (-44, 9)),
        ("office", (-20, 26)),
        ("pyramid", (-1, 27.5f)),
        ("tower", (15, 27.5f)),
        ("hotel", (30, 27.5f)),
        ("counters", (34, 13)),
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

        player.BuildEverything();
        tour.Shoot("built", opening);
        tour.Shoot("whole", Tour.Looking(new Vector3(-6, 0, 0), distance: 135));
        foreach ((string name, Spot at) in Views)
        {
            while (game.IsScreenCovered && game.CloseWindow())
                game.Play(1);
            game.TryWalkTo(at, 30, () => false);
            game.Play(1);
            tour.Shoot(name);
        }
    }
}
