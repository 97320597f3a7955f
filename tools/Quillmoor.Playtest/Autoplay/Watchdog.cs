namespace Quillmoor.Playtest;

/// <summary>Fails a run in which the game stalls in silence: a phase that never ends, a citizen who never arrives.</summary>
internal sealed class Watchdog : IDisposable
{
    private const float LongestPhase = 600;
    private const float LongestWalk = 60;
    private const float CheckInterval = 1;

    private readonly Dictionary<RegisterClientController, (ClientBaseState? State, Node? Target, double Since)> walks =
    [];
    private readonly Playthrough game;
    private readonly Survey city;
    private readonly Func<string> doing;
    private (Stage Stage, int PadsForSale) progress;
    private double progressAt;
    private double nextCheck;

    public Watchdog(Playthrough game, Survey city, Func<string> doing)
    {
        (this.game, this.city, this.doing, progressAt) = (game, city, doing, game.Seconds);
        game.Stepped += Check;
    }

    public void Dispose() => game.Stepped -= Check;

    private void Check()
    {
        if (game.Seconds < nextCheck)
            return;
        nextCheck = game.Seconds + CheckInterval;
        CheckPhase();
        foreach (RegisterClientController citizen in city.All<RegisterClientController>())
            CheckWalk(citizen);
    }

    private void CheckPhase()
    {
        Stage stage = Stage.Current;
        if (stage.City == QuillmoorGame.BootScene && progress.Stage.City > stage.City)
            return;

        // Once a chain is done, each side pad counts as a phase.
        bool isChainDone = stage.City > 0 && stage.Phase >= TutorialController.instance.totalPhase;
        (Stage, int) now = (stage, isChainDone ? city.PadsForSale.Count() : 0);
        if (now != progress)
            (progress, progressAt) = (now, game.Seconds);
        else if (game.Seconds - progressAt > LongestPhase)
            throw new PlaytestFailure($"Phase {stage} has lasted ten minutes. The player is {doing()}.");
    }

    private void CheckWalk(RegisterClientController citizen)
    {
        if (!citizen.IsWalking)
            walks.Remove(citizen);
        else if (
            !walks.TryGetValue(citizen, out var walk)
            || (walk.State, walk.Target) != (citizen.currentState, citizen.target)
        )
            walks[citizen] = (citizen.currentState, citizen.target, Time.Now);
        else if (Time.Now - walk.Since > LongestWalk)
            throw new PlaytestFailure(
                $"A citizen at {citizen.Node.Position} has been in {walk.State?.GetType().Name} for a minute, bound for {walk.Target}."
            );
    }
}
