namespace Quillmoor.Game;

/// <summary>The cut-in to the town gate that lets the first visitors in, and ends the phase that waits for them.</summary>
public sealed class GateCamControl : Component
{
    private const int LastEarlyPhase = 4;
    private const float StartDelay = 1.5f;
    private const float Afterglow = 3;

    public required VirtualCamera _camera;

    /// <summary>The step that starts the cut-in. The one after it is the one that the cut-in ends.</summary>
    public required int tutorialId;

    protected override void OnEnable()
    {
        if (TutorialController.instance.currentPhase <= LastEarlyPhase)
            Listen(Events.TutorialEvent, NewPhase);
    }

    private void NewPhase(int i)
    {
        if (i == tutorialId && TutorialController.instance.currentPhase >= i)
            Run(WelcomeVisitors());
    }

    private Routine WelcomeVisitors()
    {
        yield return Wait.Seconds(StartDelay);
        Events.TutorialStartedClientEvent.Raise();
        yield return Wait.For(CutIn.Through(_camera));
        Events.TutorialEvent.Raise(tutorialId + 1);
        yield return Wait.Seconds(Afterglow);
        Enabled = false;
    }
}
