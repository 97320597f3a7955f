/*
 * Each pop-up belongs to one phase and opens at start, when a phase is announced or when the
 * mascot is asked for; Opening picks the entries that fit. Show makes them wait their turn on
 * currentData. That stays set until NextValue passes the last page, clears it and raises the event
 * that can end the phase.
 */
namespace Quillmoor.Game;

/// <summary>Opens the mascot's pop-ups when their phase begins, and turns their pages.</summary>
public sealed class UITutorialController : Component
{
    private const float ScaleTime = 0.2f;

    public readonly List<UiTutorialData> tutorials = [];

    /// <summary>The pop-up on screen.</summary>
    public UiTutorialData? currentData { get; private set; }

    protected override void OnEnable()
    {
        Listen(Events.TutorialUIEvent, CheckTutorial);
        Listen(Events.ShowMascotEvent, ShowMascot);
    }

    protected override void OnStart()
    {
        foreach (UiTutorialData data in Opening(TutorialController.instance.currentPhase))
            Run(Show(data));
    }

    public void NextValue()
    {
        // The button can still be hit while a finished pop-up shrinks.
        if (currentData is not { } data)
            return;

        // With three pages the counter goes 0, 1, 2; the next call finds 2 + 1 not below 3 and
        // closes the pop-up.
        if (data.counter + 1 < data.parent.Children.Count)
        {
            TurnTo(data, data.counter + 1);
            return;
        }

        // Cleared first, so that a second hit returns at once and does not raise the event again,
        // and a waiting pop-up may take its turn.
        currentData = null;
        data.parent.ScaleTo(0, ScaleTime);
        Events.TutorialEvent.Raise(data.TutorialId);
        GameManager.Instance.isCameraMoving = false;
    }

    private static void TurnTo(UiTutorialData data, int page)
    {
        data.counter = page;
        for (int i = 0; i < data.parent.Children.Count; i++)
            data.parent.Children[i].Active = i == page;
    }

    /// <summary>
    /// Compares with the current phase too, since an event may carry an id that the tutorial is not
    /// at.
    /// </summary>
    private IEnumerable<UiTutorialData> Opening(int id) =>
        tutorials.Where(data =>
            data.startTutorialId == id
            && id == TutorialController.instance.currentPhase
            && data.targetScene == Scenes.ActiveIndex
        );

    private void CheckTutorial(int id)
    {
        foreach (UiTutorialData data in Opening(id))
        {
            Run(ShowLater(data));
            if (data.analitikId.Length > 0)
                Analitik.NewEvent(data.analitikId, 0);
        }
    }

    private void ShowMascot(int id)
    {
        foreach (UiTutorialData data in Opening(id))
            Run(ShowLater(data));
    }

    private Routine ShowLater(UiTutorialData data)
    {
        yield return Wait.Seconds(data.waitDuration);
        yield return Wait.For(Show(data));
        // Set only once the pop-up has its turn, not during the delay or the wait; NextValue takes
        // it back.
        GameManager.Instance.isCameraMoving = true;
    }

    private Routine Show(UiTutorialData data)
    {
        // They take turns: one that was covered or pushed aside could never end its phase.
        yield return Wait.Until(() => currentData is null || currentData == data);

        currentData = data;
        TurnTo(data, 0);
        data.parent.ScaleTo(1, ScaleTime);
    }
}
