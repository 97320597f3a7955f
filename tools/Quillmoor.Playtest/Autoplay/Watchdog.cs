namespace Quillmoor.Playtest;

/// <summary>
/// Fails a run in which the game stalls in silence: a phase that never ends, or a citizen, a worker or a courier who
/// walks for a minute without arriving.
/// </summary>
internal sealed class Watchdog : IDisposable
{
    private const float LongestPhase = 600;
    private const float LongestWalk = 60;
    private const float CheckInterval = 1;

    /// <summary>Each walker that is under way: the state that sent it, where to, and since when.</summary>
    private readonly Dictionary<Component, (object? State, object? Bound, double Since)> walks = [];
    private readonly HashSet<Component> seen = [];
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
            CheckWalk(citizen, "citizen", citizen.IsWalking, citizen.currentState, citizen.target);
        foreach (VenueWorker worker in city.All<VenueWorker>())
            CheckWalk(worker, "worker");
        foreach (CourierWorkerController courier in city.All<CourierWorkerController>())
            CheckWalk(courier, "courier");

        // One that has gone from sight, to its pool or with its city, begins afresh when it is back.
        foreach (Component gone in walks.Keys.Where(walker => !seen.Contains(walker)).ToArray())
            walks.Remove(gone);
        seen.Clear();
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

    /// <summary>
    /// One is out walking while it is in a walking state with a way still to go, even if its agent is held still. An
    /// agent switched off has forgotten its path, as a gate opener's is while it works at the gate.
    /// </summary>
    private void CheckWalk<TWorker>(WalkingWorker<TWorker> worker, string who)
        where TWorker : WalkingWorker<TWorker>
    {
        NavAgent? agent = worker.Node.Get<NavAgent>();
        bool isWalking =
            worker.currentState is WorkerWalkingState<TWorker>
            && agent is not null
            && agent.RemainingDistance > agent.StoppingDistance;
        CheckWalk(worker, who, isWalking, worker.currentState, agent?.Destination);
    }

    private void CheckWalk(Component walker, string who, bool isWalking, object? state, object? bound)
    {
        seen.Add(walker);
        if (!isWalking)
            walks.Remove(walker);
        else if (!walks.TryGetValue(walker, out var walk) || !Equals(walk.State, state) || !Equals(walk.Bound, bound))
            walks[walker] = (state, bound, Time.Now);
        else if (Time.Now - walk.Since > LongestWalk)
            throw new PlaytestFailure(
                $"A {who} at {walker.Node.Position} has been in {walk.State?.GetType().Name} for a minute, bound for {walk.Bound}."
            );
    }
}
