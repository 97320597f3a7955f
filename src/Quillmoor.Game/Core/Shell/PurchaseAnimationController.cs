namespace Quillmoor.Game;

public sealed class PurchaseAnimationController : Component
{
    public void PurchaseAnimationTicketAndMoney(int tickets, int money) { }
}
