namespace Quillmoor.Game;

/// <summary>A shop shelf for one kind of goods, stocked by the player and by couriers.</summary>
public sealed partial class CollectibleShelfController : PlayerZone
{
    /// <summary>The tutorial step that the player's stocking ends.</summary>
    private const int StockedStep = 5;
    private const float DropInterval = 0.2f;

    public required CollectibleType collectType;

    /// <summary>The free slots. A slot's parent is the place in front of it where a shopper stands.</summary>
    public required List<Node> parentTransforms;

    /// <summary>Where the player stands to stock it.</summary>
    public required Node standPoint;

    private readonly List<CollectibleController> dropItems = [];
    private RoutineHandle? stocking;

    public bool CheckStillNeed => parentTransforms.Count > 0;

    public bool IsItemAvailable => dropItems.Count > 0;

    public int StockCount => dropItems.Count;

    public Node? GetTargetCourier() => CheckStillNeed ? parentTransforms[0] : null;

    public void TakeItemFromCourier(CollectibleController item)
    {
        if (CheckStillNeed)
            Shelve(item, isFromPlayer: false);
        else
            item.Discard();
    }

    /// <summary>Joins the couriers' waiting list, if there is room to fill.</summary>
    public void AskForGoods()
    {
        List<CollectibleShelfController> waiting = DataManager.instance.emptyCollectible;
        if (CheckStillNeed && !waiting.Contains(this))
            waiting.Add(this);
    }

    protected override void OnEnable() => Listen(Events.TutorialStartedClientEvent, TutorialClient);

    protected override void OnStart()
    {
        Node.PopIn();
        if (Prefs.HasKey(ShoppersKey))
            Every(clientCreateDuration, CreateClient, FirstShopperDelay);
        parentTransformsAvailable.AddRange(parentTransforms);
        AskForGoods();
    }

    protected override void OnPlayerEnter(PlayerController player) =>
        stocking = Every(DropInterval, TakeFromPlayer, first: 0);

    protected override void OnPlayerExit(PlayerController player) => stocking?.Stop();

    private void TakeFromPlayer()
    {
        PlayerController player = PlayerController.Instance;
        bool isCarrying = player.IsPlayerHandEmpty();
        if (!CheckStillNeed || !isCarrying || player.TakeCollectibleToConvertMachine(collectType) is not { } item)
            return;
        Shelve(item, isFromPlayer: true);
        AudioManager.Instance.Drop();
    }

    private void Shelve(CollectibleController item, bool isFromPlayer)
    {
        Node slot = parentTransforms.TakeAt(0)!;
        if (!CheckStillNeed)
            DataManager.instance.emptyCollectible.Remove(this);
        item.HopOnto(slot).Then(Landed);

        void Landed()
        {
            dropItems.Add(item);
            if (!parentTransformsAvailable.Remove(slot))
                return;
            dropItemsParents.Add(slot);
            if (isFromPlayer)
                Events.TutorialEvent.Raise(StockedStep);
        }
    }
}
