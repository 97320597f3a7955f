namespace Quillmoor.Game;

/// <summary>A bin that takes whatever the player carries, from the top down.</summary>
public sealed class TrashController : HoldZone
{
    private const float ThrowInterval = 0.2f;

    private RoutineHandle? emptying;

    protected override float HoldTime => 0.5f;

    protected override void OnHeld() => emptying = Every(ThrowInterval, ThrowAway, first: 0);

    protected override void OnPlayerExit(PlayerController player)
    {
        base.OnPlayerExit(player);
        emptying?.Stop();
    }

    // The flight runs on the item, so that its return to the pool ends it.
    private void ThrowAway()
    {
        if (PlayerController.Instance.TakeCollectibleToTrash() is { } item)
            item.Run(Helper.MovetoPointWithRising(item.Node, Node.Position, GoodsMoves.MoveTime));
    }
}
