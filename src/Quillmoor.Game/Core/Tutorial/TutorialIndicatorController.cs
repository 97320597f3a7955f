namespace Quillmoor.Game;

/// <summary>The marker on the announced target. It stays where the target was, and does not follow it.</summary>
public sealed class TutorialIndicatorController : Component
{
    private const float ShowDelay = 1;

    public required Node openObject;

    protected override void OnEnable() => Listen(Events.TutorialArrowPositionEvent, CheckTutorialID);

    private void CheckTutorialID(Node? target)
    {
        StopRoutines();
        openObject.Active = false;
        if (target is not null)
            Run(Mark(target));
    }

    private Routine Mark(Node target)
    {
        yield return Wait.Seconds(ShowDelay);
        Node.Position = target.Position;
        openObject.Active = true;
    }
}
