namespace Quillmoor.Game;

// The shoppers: each is sent to a slot of its own, takes the oldest item, pays and leaves the city.
public sealed partial class CollectibleShelfController
{
    private const string ShoppersKey = "TutorialStarted";
    private const float FirstShopperDelay = 2;
    private const float TutorialShopperDelay = 0.5f;
    private const float TutorialShopperInterval = 3;
    private const int MostAtEmptyShelf = 2;
    private const int MostAtStockedShelf = 4;

    /// <summary>One shopper in so many comes although there is nothing to buy.</summary>
    private const int HopefulOdds = 4;

    public float clientCreateDuration = 4;

    /// <summary>The slots without an item that no shopper has been sent to.</summary>
    private readonly List<Node> parentTransformsAvailable = [];

    /// <summary>The slots with an item that no shopper has been sent to.</summary>
    private readonly List<Node> dropItemsParents = [];

    /// <summary>The shoppers, and the slot that each was sent to.</summary>
    private readonly Dictionary<RegisterClientController, Node> clients = [];

    public int ShopperCount => clients.Count;

    /// <summary>Hands the oldest item to a shopper who has arrived.</summary>
    public void ClientItemCollected(RegisterClientController client)
    {
        if (!IsItemAvailable || !clients.Remove(client, out Node? claimed))
            return;

        CollectibleController item = dropItems.TakeAt(0)!;
        Node emptied = item.Node.Parent!;
        dropItemsParents.Remove(emptied);
        parentTransforms.Add(emptied);
        AskForGoods();

        // The item need not be from the shopper's own slot, which would otherwise stay claimed for ever.
        OfferToShoppers(emptied);
        if (claimed != emptied)
            OfferToShoppers(claimed);

        client.collectibleItem = item;
        item.HopOnto(client.handPoint);
    }

    private void OfferToShoppers(Node slot)
    {
        if (clients.ContainsValue(slot))
            return;
        bool isStocked = dropItems.Exists(item => item.Node.Parent == slot);
        (isStocked ? dropItemsParents : parentTransformsAvailable).Add(slot);
    }

    private void TutorialClient()
    {
        Prefs.SetString(ShoppersKey, "");
        Every(TutorialShopperInterval, CreateClient, TutorialShopperDelay);
    }

    private void CreateClient()
    {
        bool isStocked = dropItemsParents.Count > 0;
        if (!WantsShopper(isStocked) || ObjectPooling.instance.TakeClient() is not { } client)
            return;

        List<Node> slots = isStocked ? dropItemsParents : parentTransformsAvailable;
        Node slot = slots.TakeAt(Rng.Range(0, slots.Count))!;
        clients.Add(client, slot);
        client.shelfController = this;
        client.Send(client.ClientGoingItemState, isStocked ? slot.Parent! : slot);
    }

    private bool WantsShopper(bool isStocked) =>
        isStocked
            ? clients.Count < MostAtStockedShelf
            : CheckStillNeed
                && Rng.Range(0, HopefulOdds) == HopefulOdds - 1
                && clients.Count < MostAtEmptyShelf
                && parentTransformsAvailable.Count > 0;
}
