/*
 * Seats or raises the player by polling: Offer starts a check every 0.1 seconds that compares the
 * player's blend value with WalkingBlend, and Vacate ends it and stands the player up.
 */
namespace Quillmoor.Game;

/// <summary>A seat that draws in a player who stands still, and lets go of one who walks.</summary>
public sealed class PostSeat(Node sitPos)
{
    private const float CheckInterval = 0.1f;
    private const float SitDownTime = 0.3f;
    private const float WalkingBlend = 0.1f;

    private RoutineHandle? watching;
    private bool isSeated;

    public void Offer(Component owner)
    {
        watching?.Stop();
        watching = owner.Every(CheckInterval, () => SetSeated(PlayerController.Instance.GetBlendValue < WalkingBlend));
    }

    public void Vacate()
    {
        watching?.Stop();
        SetSeated(false);
    }

    private void SetSeated(bool seated)
    {
        if (seated == isSeated || Singleton<PlayerController>.OrNull is not { } player)
            return;

        isSeated = seated;
        player.SetAnimation("Sit", seated);
        // A player who rises within the 0.3 seconds of sitting down would otherwise still be
        // pulled to the seat by the running tweens.
        player.Node.KillTweens();
        if (!seated)
            return;

        player.Node.MoveTo(sitPos.Position.WithY(player.Node.Position.Y), SitDownTime);
        player.Node.RotateTo(sitPos.Rotation, SitDownTime);
    }
}
