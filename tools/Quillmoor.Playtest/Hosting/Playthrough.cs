using System.Runtime.CompilerServices;

namespace Quillmoor.Playtest;

/// <summary>The real game without a window, played as fast as it will go. Any fault in it fails the run.</summary>
public sealed partial class Playthrough : IDisposable
{
    private readonly Func<int, Node> buildScene;
    private readonly int firstScene;
    private PlaytestFailure? failure;
    private DesktopPlatform? platform;
    private int restarts;

    private Playthrough(PlaythroughOptions options, Func<int, Node> buildScene, int firstScene)
    {
        (Options, this.buildScene, this.firstScene) = (options, buildScene, firstScene);
        Log.Faulted += OnFault;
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

    /// <summary>The seconds played so far, across restarts.</summary>
    public double Seconds { get; private set; }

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
        restarts++;
        Start(prepare: null);
    }

    /// <summary>Dies without a chance to save, and starts again on what had reached the folder by then.</summary>
    public void KillAndRestart()
    {
        var folder = (MemoryFolder)Options.Folder;
        World.Saves.Writing.Wait();
        folder.IsReadOnly = true;
        World.Dispose();
        folder.IsReadOnly = false;
        Restart();
    }

    public void Step(float? seconds = null)
    {
        float frame = seconds ?? 1f / Options.Fps;
        Seconds += frame;
        Options.Clock.Advance(TimeSpan.FromSeconds(frame));
        World.Step(frame);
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
                Seed = Options.Seed + 1000 * restarts,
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
    }

    private void OnFault(Exception exception, string place) =>
        failure ??= new PlaytestFailure($"{exception.GetType().Name} in {place}: {exception.Message}", exception);

    private void ThrowOnFault()
    {
        (PlaytestFailure? first, failure) = (failure, null);
        if (first is not null)
            throw first;
    }
}
