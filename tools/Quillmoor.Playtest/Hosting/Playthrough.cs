using System.Runtime.CompilerServices;

namespace Quillmoor.Playtest;

/// <summary>
/// The real game without a window, played as fast as it will go. Any fault in it fails the run at the end of the
/// frame: an exception, a failed save, or a warning or error in the log that <see cref="ExpectedLines"/> does not excuse.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    /// <summary>How many of the faults of one frame the failure quotes.</summary>
    private const int FaultsQuoted = 5;

    private readonly Func<int, Node> buildScene;
    private readonly int firstScene;
    private readonly Lock gate = new();
    private readonly List<string> faults = [];
    private readonly HashSet<Staged> staging = [];
    private Exception? firstException;
    private DesktopPlatform? platform;

    private Playthrough(PlaythroughOptions options, Func<int, Node> buildScene, int firstScene)
    {
        (Options, this.buildScene, this.firstScene) = (options, buildScene, firstScene);
        Log.Faulted += OnFault;
        Log.Heard += OnLine;
        try
        {
            Start(options.Prepare);
        }
        catch
        {
            Close();
            throw;
        }
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public PlaythroughOptions Options { get; }

    public World World { get; private set; } = null!;

    /// <summary>
    /// The seconds played so far, across restarts, as the game's own clock counts them: a frame longer than it plays
    /// counts for no more than it played.
    /// </summary>
    public double Seconds { get; private set; }

    /// <summary>How many times the game has been quit and started again, kills among them.</summary>
    public int Restarts { get; private set; }

    /// <summary>How many of the restarts were kills, which gave the game no chance to save.</summary>
    public int Kills { get; private set; }

    /// <summary>The warnings that the game logged and that were expected in its setting.</summary>
    public int ExpectedWarnings { get; private set; }

    /// <summary>The warnings and errors that were brought about on purpose, while they were staged.</summary>
    public int StagedLines { get; private set; }

    /// <summary>Every warning and error line that the game logged, expected or not.</summary>
    public List<(LogLevel Level, string Line)> Lines { get; } = [];

    /// <summary>Starts the game as a player does, at the splash.</summary>
    public static Playthrough Boot(PlaythroughOptions? options = null) => InCity(QuillmoorGame.BootScene, options);

    /// <summary>Goes straight into a city.</summary>
    public static Playthrough InCity(int number, PlaythroughOptions? options = null) =>
        new(options ?? new(), QuillmoorGame.Settings.BuildScene, number);

    /// <summary>Goes into a bare lawn that carries all that a city does, and whatever the plan puts on it.</summary>
    public static Playthrough InSandbox(
        Action<CityBuilder>? plan = null,
        PlaythroughOptions? options = null,
        int city = 1
    ) => new(options ?? new(), number => Sandbox.Build(number, plan), city);

    /// <summary>Quits in good order and starts again on the same saves.</summary>
    public void Restart()
    {
        World.Dispose();
        ThrowOnFault();
        Restarts++;
        Start(prepare: null);
    }

    /// <summary>Dies without a chance to save, and starts again on what had reached the folder by then.</summary>
    public void KillAndRestart()
    {
        var folder = (MemoryFolder)Options.Folder;
        World.Saves.Writing.Wait();
        using (Staging(Staged.Kill))
        {
            folder.IsReadOnly = true;
            World.Dispose();
            folder.IsReadOnly = false;
        }
        Kills++;
        Restart();
    }

    /// <summary>Lets the lines that <see cref="ExpectedLines"/> gives for the fault pass until it is disposed.</summary>
    public IDisposable Staging(Staged fault)
    {
        if (IsStaging(fault))
            throw new InvalidOperationException($"{fault} is being staged already.");
        staging.Add(fault);
        return new Scope(() => staging.Remove(fault));
    }

    public bool IsStaging(Staged fault) => staging.Contains(fault) || Options.Staged.Contains(fault);

    public void Step(float? seconds = null)
    {
        float frame = seconds ?? 1f / Options.Fps;
        Options.Clock.Advance(TimeSpan.FromSeconds(frame));
        World.Step(frame);
        Seconds += Time.UnscaledDelta;
        ThrowOnFault();
        Stepped?.Invoke();
    }

    public void Play(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds * Options.Fps); frames > 0; frames--)
            Step();
    }

    /// <summary>Plays until the condition holds, and fails if it does not in time.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float within = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryPlayUntil(condition, within))
            throw new PlaytestFailure($"Waited {within} s in vain for {what}");
    }

    public bool TryPlayUntil(Func<bool> condition, float within)
    {
        for (double end = Seconds + within; !condition(); Step())
        {
            if (Seconds >= end)
                return false;
        }
        return true;
    }

    public void Dispose()
    {
        Close();
        ThrowOnFault();
    }

    private void Start(Action? prepare)
    {
        platform?.Dispose();
        platform = new DesktopPlatform(Options.Folder, Options.Clock, Options.Device, Options.App);
        World = new World(
            QuillmoorGame.Settings with
            {
                BuildScene = buildScene,
                Seed = Options.Seed + 1000 * Restarts,
                WallClock = Options.Clock,
                SaveFolder = Options.Folder,
                Platform = platform.Services,
            }
        );
        World.Input.ScreenSize = Options.ScreenSize;
        prepare?.Invoke();
        Scenes.Load(firstScene);
        Step();
    }

    private void Close()
    {
        World?.Dispose();
        platform?.Dispose();
        Log.Faulted -= OnFault;
        Log.Heard -= OnLine;
    }

    private void OnFault(Exception exception, string place)
    {
        lock (gate)
        {
            firstException ??= exception;
            faults.Add($"{exception.GetType().Name} in {place}: {exception.Message}");
        }
    }

    private void OnLine(LogLevel level, string line)
    {
        if (level == LogLevel.Information)
            return;

        lock (gate)
        {
            Lines.Add((level, line));
            ExpectedLines.Expected? expected = ExpectedLines.Excuse(this, level, line);
            if (expected is null)
                faults.Add(FormattableString.Invariant($"The game logged at {Seconds:0.0} s: {level}: {line}"));
            else if (expected.During is not null)
                StagedLines++;
            else
                ExpectedWarnings++;
        }
    }

    private void ThrowOnFault()
    {
        string[] seen;
        Exception? cause;
        lock (gate)
        {
            (seen, cause) = ([.. faults], firstException);
            faults.Clear();
            firstException = null;
        }
        if (seen.Length == 0)
            return;

        string more = seen.Length > FaultsQuoted ? $"{Environment.NewLine}and {seen.Length - FaultsQuoted} more" : "";
        throw new PlaytestFailure(string.Join(Environment.NewLine, seen.Take(FaultsQuoted)) + more, cause)
        {
            Errors = seen.Length,
        };
    }

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
