namespace Quillmoor.Playtest;

/// <summary>
/// Goes through the game with the monkey and the autoplayer taking turns. At every stage the game is started from its
/// saves and abused; then it must pass inspection, and the autoplayer must be able to finish the phase.
/// </summary>
public sealed class Ordeal(TextWriter log)
{
    /// <summary>The phases of the three chains, and the finished game.</summary>
    private const int Stages = 73;

    /// <summary>The game time that the monkey has had.</summary>
    public double Minutes { get; private set; }

    public void Run(Playthrough game, double minutes, Stage? until = null)
    {
        var monkey = new Monkey(game);
        game.Stepped += Inspection.CheckWallet;
        game.PlayUntil(() => Stage.Current.City != QuillmoorGame.BootScene);
        while (!(until is { } goal && Stage.Current.HasReached(goal)) && !(Stage.IsGameFinished && Minutes >= minutes))
        {
            Stage stage = Stage.Current;
            bool wasFinished = Stage.IsGameFinished;
            log.WriteLine(FormattableString.Invariant($"{stage, -5} minutes={Minutes:0.0}"));
            game.Restart();
            game.PlayUntil(() => Stage.Current.City != QuillmoorGame.BootScene);

            double start = game.Seconds;
            monkey.Romp(minutes * 60 / Stages);
            Minutes += (game.Seconds - start) / 60;

            Inspection.CheckPlayerCanWalk(game);
            Inspection.CheckEvents();
            Inspection.CheckPools(game);
            using var player = new Autoplayer(game);
            player.PlayTo(stage.City, wasFinished ? stage.Phase : stage.Phase + 1);
        }
    }
}
