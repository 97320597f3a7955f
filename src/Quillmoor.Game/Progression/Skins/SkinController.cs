namespace Quillmoor.Game;

/// <summary>The mark on the ground that opens the wardrobe. Stepping off it leaves the menu open.</summary>
public sealed class SkinController : HoldZone
{
    public const int EnteredPhase = 27;

    protected override float HoldTime => 0.5f;

    protected override void OnStart() => Node.PopIn();

    protected override void OnHeld()
    {
        Events.TutorialEvent.Raise(EnteredPhase);
        Events.SkinMenuEvent.Raise();
    }
}
