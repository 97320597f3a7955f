namespace Quillmoor.Game;

/// <summary>A shopper at a shelf: takes an item once there is one, pays onto the shelf's pile and leaves.</summary>
public sealed class ClientWaitingItemState : ClientBaseState
{
    private const float BrowsingTime = 1;

    private double decidedAt;

    public override void EnterState(RegisterClientController citizen)
    {
        StandStill();
        decidedAt = Time.Now + BrowsingTime;
    }

    public override void Update(RegisterClientController citizen)
    {
        if (Time.Now < decidedAt || citizen.shelfController is not { IsItemAvailable: true } shelf)
            return;

        shelf.ClientItemCollected(citizen);
        MoneyManager.Beside(shelf.Node)?.Pay(citizen.handPoint);
        citizen.SwitchState(citizen.ClientGoingOutState);
    }

    public override void ExitState(RegisterClientController citizen) => Animator.SetBool("Carrying", true);
}
