/*
 * Holds the counts of money, tickets and keys, loads them on creation and changes them when
 * AddCollectibleEvent arrives. Spenders call the matching check first, since AddCollectible takes
 * any amount, even one that drives a count below zero.
 */
namespace Quillmoor.Game;

/// <summary>The wallet. It refuses nothing, so a spender asks first and then raises a negative amount.</summary>
public sealed class CollectibleUIController : Component
{
    public required CollectibleAttributes moneyCollectible;
    public required CollectibleAttributes ticketCollectible;
    public required CollectibleAttributes keyCollectible;

    public static CollectibleUIController instance => Singleton<CollectibleUIController>.Instance;

    public int TotalMoney() => moneyCollectible.CollectibleCount;

    public bool CheckMoneyAvailable(int needAmount) => moneyCollectible.CollectibleCount >= needAmount;

    public bool CheckKeyAvailable(int needAmount) => keyCollectible.CollectibleCount >= needAmount;

    /// <summary>When the answer is no, it also tells the player so and opens the shop.</summary>
    public bool CheckTicketAvailable(int needAmount)
    {
        // A debt fails even a need of 0, as -5 >= 0 is false.
        if (ticketCollectible.CollectibleCount >= needAmount)
            return true;

        Events.ShowNotEnoughText.Raise("Not Enough Gem");
        UIManager.Instance.ShopOpen();
        return false;
    }

    protected override void OnCreate()
    {
        Singleton<CollectibleUIController>.PublishFirst(this);
        // SetData also fills the labels, so the stored counts are on screen before any event
        // arrives.
        moneyCollectible.SetData();
        ticketCollectible.SetData();
        keyCollectible.SetData();
    }

    protected override void OnEnable() => Listen(Events.AddCollectibleEvent, AddCollectible);

    private void AddCollectible(CollectibleType collectibleType, int value)
    {
        Vibration.Vibrate(10);
        // Spending 50 arrives as -50 and is reported as 50 under the name for spending; tickets
        // and keys are not reported.
        if (collectibleType == CollectibleType.Money && value != 0)
            Helper.AnalyticDataUpdate(value > 0 ? "total_moneygained" : "total_moneyspend", Math.Abs(value));

        CollectibleAttributes counter = collectibleType switch
        {
            CollectibleType.Key => keyCollectible,
            CollectibleType.Ticket => ticketCollectible,
            _ => moneyCollectible,
        };
        counter.AddAttribute(value);
    }
}
