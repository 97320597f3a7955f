namespace Quillmoor.Game;

/// <summary>A city's chain of phases. It moves on when the event with the id of the current phase arrives.</summary>
public sealed class TutorialController : Component
{
    public const int FirstCity = 1;

    /// <summary>An id beyond every chain, for things that end no phase.</summary>
    public const int NoPhase = 1000;

    /// <summary>Passed the moment it is reached, in every city.</summary>
    private const int PassedPhase = 21;

    /// <summary>By then every pad bought earlier has reported its phase.</summary>
    private const float ResumeDelay = 0.3f;

    /// <summary>Per phase, the key of its text, which is its checklist key too. Empty for a phase without a banner.</summary>
    public readonly List<string> phases = [];
    public readonly List<Node?> arrowTarget = [];
    public readonly List<VirtualCamera?> cams = [];

    /// <summary>Phases done ahead of their turn. The pads fill it anew at every load.</summary>
    public readonly HashSet<int> completedPhases = [];

    private string id = "";

    public static TutorialController instance => Singleton<TutorialController>.Instance;

    public int currentPhase { get; private set; }

    public int totalPhase => phases.Count;

    private static QuestController Banner => QuestController.instance;

    public static string PhaseKey(int city) => FormattableString.Invariant($"Level-{city}");

    public static int StoredPhase(int city) => Math.Max(Prefs.GetInt(PhaseKey(city)), 0);

    protected override void OnCreate()
    {
        Singleton<TutorialController>.Publish(this);
        id = PhaseKey(Scenes.ActiveIndex);
        currentPhase = StoredPhase(Scenes.ActiveIndex);
    }

    protected override void OnEnable() => Listen(Events.TutorialEvent, NewPhase);

    protected override void OnStart()
    {
        if (Prefs.HasKey(id))
        {
            After(ResumeDelay, Resume);
            return;
        }

        Prefs.SetInt(id, 0);
        Banner.NewPhase(0);
    }

    public void CompletedPhase(int i) => completedPhases.Add(i);

    private void Resume()
    {
        if (currentPhase >= totalPhase)
        {
            Banner.CloseQuest(false);
            Enabled = false;
        }
        else if (completedPhases.Contains(currentPhase))
            NewPhase(currentPhase);
        else
            Banner.NewPhase(currentPhase);
    }

    private void NewPhase(int i)
    {
        if (i != currentPhase)
            return;

        if (i < totalPhase)
        {
            Events.CheckListEvent.Raise(phases[i]);
            currentPhase = i + 1;
            Prefs.SetInt(id, currentPhase);
            CompletedPhase(i);
            if (completedPhases.Contains(currentPhase) && currentPhase < totalPhase)
                NewPhase(currentPhase);
            else
                Announce(finished: i);
        }

        if (currentPhase >= totalPhase)
            Banner.CloseQuest(false);
    }

    private void Announce(int finished)
    {
        Banner.NewPhase(currentPhase);
        Events.ProgressBarUpdate.Raise(1);
        if (Scenes.ActiveIndex == FirstCity)
            Analitik.NewEvent("task_comp", finished);
        Events.TutorialUIEvent.Raise(currentPhase);
        if (currentPhase == PassedPhase)
            NewPhase(PassedPhase);
    }
}
