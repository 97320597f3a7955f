namespace Quillmoor.Engine;

/// <summary>
/// One run of a game, with or without a window. There is one at a time, so that the rules can say
/// <c>Time.Delta</c> or <c>Scenes.Load(2)</c> without carrying it around. Disposing of it is an orderly exit.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    public World(WorldSettings settings)
    {
        if (current is not null)
            throw new InvalidOperationException("Another world is still running.");

        current = this;
        Settings = settings;
        Clock = new Clock();
        Saves = new SaveStore(settings.SaveFolder);
        Localiser = new Localiser(settings.Texts);
        Ui = new UiSystem(Localiser);
        Random = new Random(settings.Seed);
        Lifecycle = new Lifecycle(settings.Order);
        Director = new SceneDirector(settings.BuildScene, Lifecycle);
        Log.Enabled = true;
        Director.Open();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public WorldSettings Settings { get; }

    public InputState Input { get; } = new();

    public UiSystem Ui { get; }

    public CameraRig Cameras { get; } = new();

    public AudioMixer Audio { get; } = new();

    public SaveStore Saves { get; }

    internal Localiser Localiser { get; }

    internal Clock Clock { get; }

    internal Random Random { get; }

    internal Lifecycle Lifecycle { get; }

    internal SceneDirector Director { get; }

    internal RoutineScheduler Routines { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal Crowd Crowd { get; } = new();

    private TriggerSweep Triggers { get; } = new();

    /// <summary>Plays one frame that took the given real time.</summary>
    public void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Ui.HandleInput(Input);
        Lifecycle.StartNewcomers();
        Lifecycle.Update();
        Routines.Advance();
        Tweens.Advance();
        Crowd.Advance();
        Triggers.Advance();

        // What was shown during this frame sets itself up before it is first drawn.
        Lifecycle.StartNewcomers();
        Lifecycle.LateUpdate();
        Lifecycle.DestroyQueued();
        Director.Advance();
        Cameras.Advance(Input.ScreenSize);
        Ui.LayOut();
        Saves.Commit(Clock.UnscaledNow);
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Director.Close();
        Saves.WriteAll();
        current = null;
    }
}
