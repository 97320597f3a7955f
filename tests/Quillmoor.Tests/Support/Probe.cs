/*
 * Records the engine's callbacks as words in a list, so that a test can compare their order with
 * what it expects. Probes given the same list write into one sequence, which shows the order
 * between components as well.
 */
namespace Quillmoor.Tests;

/// <summary>Writes down every call that the engine makes to it.</summary>
public class Probe(string name = "", List<string>? calls = null) : Component, ITriggerListener
{
    public List<string> Calls { get; } = calls ?? [];

    /// <summary>Hears the name of each call as it is made.</summary>
    public Action<string>? Hears { get; set; }

    public GameEvent? Subscription { get; init; }

    public void OnTriggerEnter(Body body) => Note("enter");

    public void OnTriggerExit(Body body) => Note("exit");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable()
    {
        Note("enable");
        // Subscribes at every enabling, after "enable" is noted.
        if (Subscription is not null)
            Listen(Subscription, () => Note("heard"));
    }

    protected override void OnStart() => Note("start");

    protected override void Update() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call)
    {
        Calls.Add($"{name} {call}".Trim());
        // Called after the entry is added, so a listener that looks at Calls already finds this
        // call there.
        Hears?.Invoke(call);
    }
}
