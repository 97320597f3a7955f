namespace Quillmoor.Game;

/// <summary>Sleep is not saved. After a restart in the phase that asks for a slap, this gives it somebody to wake.</summary>
public sealed class SleepingClerkReminder : Component
{
    /// <summary>Long enough for the worker to have taken the post.</summary>
    private const float Delay = 1;

    protected override void OnStart() => After(Delay, Remind);

    private static void Remind()
    {
        if (TutorialController.StoredPhase(Scenes.ActiveIndex) == WorkerController.WakeUpStep)
            Events.TutorialEvent.Raise(WorkerController.FallAsleepStep);
    }
}
