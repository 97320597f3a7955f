/*
 * Pairs an item's data with the amount held, and carries out its use. Use checks that the item is
 * consumable and that some is left, lets TakeEffect act on the use type, and then lowers the
 * amount. The effects reach the rest of the game through raised events and purchase animations.
 */
namespace Quillmoor.Game;

/// <summary>One entry of the inventory.</summary>
public sealed class Item(ItemData data, int amount)
{
    public const string HoverboardOffer = "Hoverboard";

    public ItemData Data { get; } = data;

    public int Amount { get; set; } = amount;

    /// <summary>Uses one unit, and takes the entry out of <paramref name="items"/> if that was its last.</summary>
    public bool Use(List<Item> items)
    {
        if (!Data.IsConsumable || Amount <= 0)
        {
            Log.Info($"{Data.Name} kullanılamaz.");
            return false;
        }

        // The effect comes before the count goes down, so a use type without a case costs the
        // player nothing.
        if (!TakeEffect())
            return false;

        // From 3 the amount drops to 2 and the entry stays; from 1 it drops to 0 and the entry
        // leaves the list.
        if (--Amount <= 0)
            items.Remove(this);
        Log.Info($"{Data.Name} kullanıldı. Kalan miktar: {Amount}");
        return true;
    }

    private bool TakeEffect()
    {
        switch (Data.UseType)
        {
            case ItemUseType.AddMoney:
                Events.AddCollectibleEvent.Raise(CollectibleType.Money, Data.Value);
                PurchaseAnimationController.instance.PurchaseAnimationMoney(5);
                return true;
            case ItemUseType.AddGems:
                Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, Data.Value);
                PurchaseAnimationController.instance.PurchaseAnimationTicket(5);
                return true;
            case ItemUseType.AddNormalKey:
                Events.AddCollectibleEvent.Raise(CollectibleType.Key, Data.Value);
                PurchaseAnimationController.instance.KeyAnimation(2);
                return true;
            case ItemUseType.Hoverboard3Min:
                Events.RewardClaimedEvent.Raise(HoverboardOffer);
                return true;
            case ItemUseType.AddRedKey:
                Events.AddItemEvent.Raise(Data, 1);
                return true;
            case ItemUseType.UseTicket:
                Log.Info("Bilet kullanıldı!");
                return true;
            // Returning true here still uses up a unit, although nothing but the log line happens.
            case ItemUseType.Other:
                Log.Info($"{Data.Name} için özel kullanım davranışı tanımlanabilir.");
                return true;
            default:
                Log.Info($"{Data.Name} için kullanım davranışı tanımlı değil.");
                return false;
        }
    }
}
