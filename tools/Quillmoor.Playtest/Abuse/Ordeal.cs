namespace Quillmoor.Playtest;

/// <summary>
/// Goes through the game with the monkey and the autoplayer taking turns. At every stage the game is started from its
/// saves and abused; then it must pass inspection, and the autoplayer must be able to finish the phase.
/// </summary>
internal sealed class Ordeal(TextWriter log)
{
    /// <summary>A restart wipes out most damage, so the inspections must come more often than those do.</summary>
    private const double LongestRomp = 45;

    /// <summary>The game time that the monkey has had.</summary>
    public double Minutes { get; private set; }

    public Tally Tally { get; } = new();

    private static bool IsInACity => Stage.Current.City != QuillmoorGame.BootScene;

    public void Run(Playthrough game, double minutes, Stage? until = null)
    {
        var monkey = new Monkey(game, Tally);
        game.Stepped += Inspection.CheckWallet;

        // What a kill loses must not depend on how quick the writing thread was, or no seed could be run again.
        game.Stepped += () => game.World.Saves.Writing.Wait();
        game.PlayUntil(() => IsInACity);

        // What is left of the minutes is shared anew at every stage among the stages left: the phases up to the goal,
        // and the finished game when there is no goal. So the share of a phase that a romp finishes by itself goes to
        // the stages after it. What is left is counted from where the last stage was meant to end, so that a romp
        // that runs over takes the time from the next stage alone, and the last ones are not starved.
        double planned = 0;
        while (StagesLeft(until) is var stages and > 0)
        {
            Stage stage = Stage.Current;
            Stage next = Stage.IsGameFinished ? stage : stage with { Phase = stage.Phase + 1 };
            log.WriteLine(FormattableString.Invariant($"{stage, -5} minutes={Minutes:0.0}"));
            game.Restart();
            game.PlayUntil(() => IsInACity);
            planned += (minutes - planned) / stages;
            Turn(game, monkey, End);

            if (Stage.Current.City < stage.City)
                TravelTo(game, stage.City);
            using var player = new Autoplayer(game);
            player.PlayTo(next.City, next.Phase);
            if (next == stage)
                return; // The finished game has had its turn.
        }

        // A romp that reaches the goal by itself leaves no stage after it.
        double End() => until is { } goal && Stage.Current.HasReached(goal) ? minutes : planned;
    }

    private static int StagesLeft(Stage? until) =>
        until is { } goal
            ? Chains.PhasesBetween(Stage.Current, goal)
            : Chains.PhasesBetween(Stage.Current, Chains.End) + 1;

    /// <summary>
    /// Romps until the monkey's minutes come to the end, which is asked anew after each romp, with an inspection after
    /// each. Every stage has a romp, however little is left for it.
    /// </summary>
    private void Turn(Playthrough game, Monkey monkey, Func<double> end)
    {
        const double LeastRomp = 1;
        do
        {
            Romp(game, monkey, Math.Clamp((end() - Minutes) * 60, LeastRomp, LongestRomp));
            Inspection.CheckAll(game);
        } while (Minutes < end());
    }

    private static void TravelTo(Playthrough game, int city)
    {
        const int Tries = 5;
        for (int tries = 0; Stage.Current.City != city; tries++)
        {
            if (tries == Tries)
                throw new PlaytestFailure($"The map does not lead from {Stage.Current} back to city {city}.");
            Inspection.CheckPlayerCanWalk(game);
            game.TryClick("Map button");
            game.Play(0.5f);
            game.TryClick(Destination.All[city - 1].Name);
        }
    }

    private void Romp(Playthrough game, Monkey monkey, double seconds)
    {
        double start = game.Seconds;
        Tally.Resume();
        game.Stepped += Tally.Watch;
        try
        {
            monkey.Romp(seconds);
        }
        finally
        {
            // A romp that fails counts for as long as it went on.
            game.Stepped -= Tally.Watch;
            Minutes += (game.Seconds - start) / 60;
        }
    }
}
