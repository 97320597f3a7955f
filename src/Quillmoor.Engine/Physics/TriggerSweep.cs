namespace Quillmoor.Engine;

/// <summary>Lets every trigger sense the bodies, working on copies since listeners show and hide things.</summary>
internal sealed class TriggerSweep
{
    private readonly List<Trigger> triggers = [];
    private readonly List<Body> bodies = [];

    public void Advance()
    {
        if (Time.Delta == 0)
            return;

        triggers.AddRange(Trigger.Live);
        bodies.AddRange(Body.Live);
        foreach (Trigger trigger in triggers)
        {
            if (trigger.IsStarted)
                trigger.Sense(bodies);
        }
        triggers.Clear();
        bodies.Clear();
    }
}
