namespace Quillmoor.Playtest;

/// <summary>
/// Plays as a sensible person would, by pointer alone and without adverts: it follows the arrow, and while it is short
/// of money it does whichever chore pays best. It reads the scene to decide where to go, and changes nothing in it.
/// </summary>
public sealed partial class Autoplayer : IDisposable
{
    private const float LongestWalk = 40;
    private const float ShunTime = 10;

    private readonly Playthrough game;
    private readonly Survey city = new();
    private readonly Watchdog watchdog;

    /// <summary>When an errand that could not be reached may be tried again.</summary>
    private readonly Dictionary<Vector3, double> shunned = [];
    private Func<bool> isOver = () => false;
    private Stage turnStage;

    public Autoplayer(Playthrough game)
    {
        this.game = game;
        watchdog = new Watchdog(game, city, () => Doing);
    }

    /// <summary>Buys every side pad as soon as it can, rather than only those that are cheap.</summary>
    public bool BuysEverything { get; set; }

    public string Doing { get; private set; } = "starting";

    /// <summary>The time spent with nothing at all to do.</summary>
    public double IdleSeconds { get; private set; }

    public event Action<string>? ErrandBegun;

    private static PlayerController Player => PlayerController.Instance;

    private bool IsInterrupted => Stage.Current != turnStage || isOver() || IsHeld || game.IsScreenCovered;

    private static bool IsHeld => GameManager.Instance.isCameraMoving || !Player.IsLive;

    public void PlayTo(int city, int phase) => PlayUntil(() => Stage.Current.HasReached(new Stage(city, phase)));

    /// <summary>Plays on until the condition holds; it is asked in every frame, so it may stop in mid-errand.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        isOver = condition;
        while (!condition())
        {
            double before = game.Seconds;
            TakeTurn();
            if (game.Seconds == before)
                game.Step();
        }
    }

    /// <summary>Plays until the city's chain is done and none of its pads is left for sale.</summary>
    public void BuildEverything()
    {
        BuysEverything = true;
        PlayUntil(() => Stage.Current.City > 0 && IsChainDone && !city.PadsForSale.Any());
    }

    public void Dispose() => watchdog.Dispose();

    private void TakeTurn()
    {
        turnStage = Stage.Current;
        if (turnStage.City == QuillmoorGame.BootScene)
            Doing = "waiting for the splash";
        else if (game.IsScreenCovered)
            Doing = game.CloseWindow() ? "closing a window" : $"waiting behind {game.ScreenCover}";
        else if (city.All<CounterRound>().FirstOrDefault(round => round.IsRunning) is { } stumbledInto)
            CounterPlayer.Finish(game, stumbledInto);
        else if (IsHeld)
            Doing = game.TryClick("Next page") ? "listening to the owl" : "waiting to be let walk";
        else if (Choose() is { } errand)
            Run(errand);
        else
            Idle();
    }

    private Errand? Choose()
    {
        // The cleaning room is a world of its own: nothing outside can be reached from it.
        IEnumerable<Errand> errands = city.All<CleanAreaController>()
            .FirstOrDefault(room => room.currentLodging is not null)
            is { } room
            ? RoomErrands(room)
            :
            [
                .. GoalErrands(),
                .. MoneyErrands(),
                .. ServingErrands(),
                .. UpkeepErrands(),
                .. ServiceErrands(),
                .. StaffErrands(),
            ];
        return errands
            .Where(errand => shunned.GetValueOrDefault(errand.Place) <= game.Seconds)
            .MaxBy(errand => errand.Appeal * (IsAtTheArrow(errand.Place) ? 4 : 1));
    }

    private void Run(Errand errand)
    {
        Doing = errand.Name;
        ErrandBegun?.Invoke(errand.Name);
        if (WalkTo(errand.Place))
            errand.Work();
        else if (!IsInterrupted)
            shunned[errand.Place] = game.Seconds + ShunTime;
    }

    private void Idle()
    {
        Doing = $"waiting, with {Survey.Money} in the wallet and nothing to do";
        double start = game.Seconds;
        Stay(0.5f);
        IdleSeconds += game.Seconds - start;
    }

    private bool WalkTo(Vector3 place) => game.TryWalkTo(place, LongestWalk, () => IsInterrupted) && !IsInterrupted;

    /// <summary>Stands still for a while, or until there is no more reason to.</summary>
    private void Stay(float seconds, Func<bool>? asLongAs = null) =>
        game.TryPlayUntil(() => IsInterrupted || asLongAs?.Invoke() == false, seconds);

    /// <summary>Leaves a zone and comes back, for those that only notice the player stepping in.</summary>
    private void StepOffAndOn(Vector3 place)
    {
        const float Distance = 3;
        for (int turn = 0; turn < 4; turn++)
        {
            if (WalkTo(place + Vector3.Transform(Vector3.UnitZ * Distance, Rotations.Yaw(180 + 90 * turn))))
                break;
        }
        WalkTo(place);
    }

    /// <summary>
    /// Stands in a zone until it acts. Zones notice a player who steps in, not one who was already standing there when
    /// they could not act, so if nothing happens for a while the player steps off and on again.
    /// </summary>
    private bool Hold(Vector3 place, Func<bool> hasActed, float patience = 2, int tries = 2)
    {
        for (int attempt = 1; ; attempt++)
        {
            Stay(patience, () => !hasActed());
            if (hasActed() || IsInterrupted || attempt == tries)
                return hasActed();
            StepOffAndOn(place);
        }
    }
}
