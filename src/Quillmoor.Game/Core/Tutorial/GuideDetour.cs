namespace Quillmoor.Game;

/// <summary>Leads the guide from step to step through a phase that cannot be done in one place.</summary>
public sealed class GuideDetour : Component
{
    private const float CheckInterval = 0.4f;

    public required int phase;
    public required Func<Node> nextStep;

    /// <summary>Null while the banner changes, when nothing may be pointed at.</summary>
    private Node? announced;

    protected override void OnEnable() => Listen(Events.TutorialArrowPositionEvent, target => announced = target);

    protected override void OnStart() => Every(CheckInterval, Redirect);

    private void Redirect()
    {
        TutorialController tutorial = TutorialController.instance;
        if (tutorial.currentPhase != phase || announced is null)
            return;

        Node step = nextStep();
        if (step == announced)
            return;
        tutorial.arrowTarget[phase] = step;
        Events.TutorialArrowPositionEvent.Raise(step);
    }
}
