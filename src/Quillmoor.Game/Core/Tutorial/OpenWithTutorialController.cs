namespace Quillmoor.Game;

/// <summary>Shows things and acts once a phase has been reached, and again at every later load.</summary>
public sealed class OpenWithTutorialController : Component
{
    public required int tutorialId;
    public IReadOnlyList<Node> targetObjects = [];
    public Action? events;

    private bool isOpen;

    protected override void OnEnable() => Listen(Events.TutorialUIEvent, CheckTutorial);

    protected override void OnStart() => CheckTutorial(TutorialController.StoredPhase(Scenes.ActiveIndex));

    private void CheckTutorial(int id)
    {
        // A phase done ahead of its turn is never announced, so any later one will do.
        if (isOpen || id < tutorialId)
            return;

        isOpen = true;
        foreach (Node target in targetObjects)
            target.Active = true;
        events?.Invoke();
    }
}
