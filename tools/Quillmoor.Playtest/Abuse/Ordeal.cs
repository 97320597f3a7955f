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

        // The minutes are shared among the phases that the run plays, and the finished game if it gets there.
        int stages = until is { } last
            ? Chains.PhasesBetween(Stage.Current, last)
            : Chains.PhasesBetween(Stage.Current, Chains.End) + 1;
        while (!(until is { } goal && Stage.Current.HasReached(goal)) && !(Stage.IsGameFinished && Minutes >= minutes))
        {
            Stage stage = Stage.Current;
            Stage next = Stage.IsGameFinished ? stage : stage with { Phase = stage.Phase + 1 };
            log.WriteLine(FormattableString.Invariant($"{stage, -5} minutes={Minutes:0.0}"));
            game.Restart();
            game.PlayUntil(() => IsInACity);

            for (double end = Minutes + minutes / stages; Minutes < end; Inspection.CheckAll(game))
                Romp(game, monkey, Math.Min((end - Minutes) * 60, LongestRomp));

            if (Stage.Current.City < stage.City)
                TravelTo(game, stage.City);
            using var player = new Autoplayer(game);
            player.PlayTo(next.City, next.Phase);
        }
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
