namespace Quillmoor.Game;

/// <summary>The banner that says what the current phase asks. It announces the phase's target, and aims the arrow.</summary>
public sealed class QuestController : Component
{
    private const float ScaleTime = 0.2f;
    private const float TickTime = 1;
    private const float PauseTime = 0.75f;
    private const float BounceTime = 0.4f;
    private const float ReadingTime = 1;

    public required Label questText;
    public required Node questObject;

    /// <summary>The tick shown for the phase that has just ended.</summary>
    public required Node correctObject;

    private int _phase;
    private bool isClosed;

    public static QuestController instance => Singleton<QuestController>.Instance;

    private static TutorialController Tutorial => TutorialController.instance;

    protected override void OnCreate()
    {
        Singleton<QuestController>.PublishFirst(this);
        questObject.LocalScale = Vector3.Zero;
    }

    protected override void Update()
    {
        if (_phase >= Tutorial.totalPhase || Tutorial.arrowTarget[_phase] is not { } target)
            return;
        Node arrow = PlayerController.Instance.arrow;
        arrow.LookAt(target.Position.WithY(arrow.Position.Y));
    }

    public void NewPhase(int i)
    {
        if (i < Tutorial.totalPhase)
            Run(PhaseUpdate(i));
    }

    public void CloseQuest(bool isOpen)
    {
        isClosed = !isOpen;
        questObject.KillTweens();
        questObject.ScaleTo(isOpen ? 1 : 0, ScaleTime);
        Events.TutorialArrowPositionEvent.Raise(null);
    }

    private Routine PhaseUpdate(int i)
    {
        Events.TutorialArrowPositionEvent.Raise(null);
        correctObject.ScaleTo(1, ScaleTime);
        yield return Wait.Seconds(TickTime);

        questObject.ScaleTo(0, ScaleTime);
        correctObject.ScaleTo(0, ScaleTime);
        yield return Wait.Seconds(PauseTime);

        // The last phase may have ended meanwhile, and then nothing would ever take this banner down.
        if (isClosed)
            yield break;

        _phase = i;
        Events.TutorialArrowPositionEvent.Raise(Tutorial.arrowTarget[i]);

        // The banner may have come up meanwhile with the text of a phase that ended just before this one.
        if (Tutorial.phases[i].Length == 0)
        {
            questObject.ScaleTo(0, ScaleTime);
            yield break;
        }

        questText.Key = Tutorial.phases[i];
        questObject.ScaleTo(1, BounceTime, Ease.OutBounce);
        if (Tutorial.cams[i] is not { } camera)
            yield break;

        yield return Wait.Seconds(ReadingTime);
        yield return Wait.For(CutIn.Through(camera));
    }
}
