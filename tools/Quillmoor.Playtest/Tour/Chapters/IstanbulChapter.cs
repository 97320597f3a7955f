/*
 * Boots into the third city and lets an Autoplayer work through it, with pictures on arrival,
 * after chosen phases, during the ending and at a list of places. The order matters:
 * BuysEverything is switched on only after the arrival picture, and BuildEverything waits until
 * the ending has played.
 */
namespace Quillmoor.Playtest;

/// <summary>The third city on the day of arrival, its ending, and every quarter of it at work.</summary>
public sealed class IstanbulChapter : TourChapter
{
    private const int City = 3;

    private static readonly (string Name, Spot Place)[] Walk =
    [
        ("bridge", (15, 1)),
        ("tram", (33, 9)),
        ("tower", (46, 10)),
        ("caravanserai", (43, -6)),
        ("east-market", (42, -30)),
        ("tea-garden", (35, -11)),
        ("mansion", (-3, 13)),
        ("palace", (-22.5f, 14)),
        ("upper-bazaar", (-45, 14)),
        ("lower-bazaar", (-36, -5)),
        ("seafront", (-44, -19.5f)),
        ("landing", (-18, -24)),
        ("square", (-13, -5)),
        ("quay", (4, -19)),
    ];

    public override void Run(Tour tour)
    {
        // Prepare runs before the first scene is loaded, so the stored arrival is there when the
        // game starts.
        using var game = Playthrough.Boot(tour.Options with { Fps = 20, Prepare = () => Arrival.Store(City) });
        using var player = new Autoplayer(game);
        player.PlayTo(City, phase: 0);
        game.Play(1);
        tour.Shoot("arrival");
        player.BuysEverything = true;
        foreach (int phase in (int[])[1, 2, 5, 7, 8, 13, 16, 19])
        {
            player.PlayTo(City, phase);
            game.Play(0.6f);
            tour.Shoot($"phase-{phase}");
        }

        player.PlayTo(City, phase: 20);
        Ending(tour, game);

        player.BuildEverything();
        tour.Shoot("whole", Tour.Looking(new Vector3(-8, 0, -12), distance: 150, pitch: 55, yaw: 20));
        foreach ((string name, Spot place) in Walk)
        {
            // CloseWindow returns false once it has nothing to close, so the walk starts with the
            // windows gone.
            while (game.CloseWindow()) { }
            game.WalkTo(place);
            game.Play(0.5f);
            tour.Shoot(name);
        }
    }

    /// <summary>
    /// The shots follow the ending's own timing, at 3, 6 and 10 seconds, and the title 4.5 seconds
    /// after the windows are closed. Changing the length of the ending means changing these waits.
    /// </summary>
    private static void Ending(Tour tour, Playthrough game)
    {
        game.Play(3);
        tour.Shoot("finale-rising");
        game.Play(3);
        tour.Shoot("finale-fireworks");
        game.Play(4);
        tour.Shoot("finale-last-word");
        while (game.CloseWindow()) { }
        game.Play(4.5f);
        tour.Shoot("finale-title");
        game.Play(6);
    }
}
