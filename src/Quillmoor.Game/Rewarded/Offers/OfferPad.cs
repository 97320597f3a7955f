namespace Quillmoor.Game;

/// <summary>A pad that opens an offer once the player has stood on it, and closes it when they leave.</summary>
public sealed class OfferPad : HoldZone
{
    private const float FoldTime = 0.2f;

    public required Action held;

    public bool IsFolded { get; private set; }

    protected override bool CanHold => !IsFolded;

    public Tween Fold(float duration = FoldTime)
    {
        IsFolded = true;
        return Node.ScaleTo(0, duration);
    }

    public Tween Unfold()
    {
        IsFolded = false;
        return Node.ScaleTo(1, FoldTime);
    }

    protected override void OnHeld() => held();

    protected override void OnPlayerExit(PlayerController player)
    {
        base.OnPlayerExit(player);
        RewardedManager.Instance.CloseRewardedPanel();
    }
}
