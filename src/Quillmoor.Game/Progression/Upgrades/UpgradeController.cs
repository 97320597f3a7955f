namespace Quillmoor.Game;

/// <summary>A floor zone that opens one page of the upgrade menu.</summary>
public sealed class UpgradeController : HoldZone
{
    /// <summary>It may grow in under the player's feet, and should not trap them in a menu at once.</summary>
    private const float GrowInTime = 2;

    public required UpgradeMenuType upgradeMenuType;

    private bool isReady;

    protected override float HoldTime => 0.5f;

    protected override bool CanHold => isReady;

    protected override void OnStart()
    {
        Node.PopIn();
        After(GrowInTime, () => isReady = true);
    }

    protected override void OnHeld() => Events.UpgradeMenuEvent.Raise(upgradeMenuType);

    protected override void OnPlayerExit(PlayerController player)
    {
        base.OnPlayerExit(player);
        Events.UpgradeMenuCloseEvent.Raise();
    }
}
