namespace Quillmoor.Game;

/// <summary>Acts once a step of the tutorial has happened, and again at every later load.</summary>
public sealed class OpenWithTutorial : Component
{
    public required int tutorialID;
    public required Action events;

    protected override void OnEnable() => Listen(Events.TutorialEvent, CheckTutorial);

    protected override void OnStart()
    {
        if (TutorialController.StoredPhase(Scenes.ActiveIndex) > tutorialID)
            events();
    }

    private void CheckTutorial(int id)
    {
        // The tutorial may have moved on by the time this hears the event.
        if (id == tutorialID && Math.Abs(TutorialController.instance.currentPhase - id) <= 1)
            events();
    }
}
