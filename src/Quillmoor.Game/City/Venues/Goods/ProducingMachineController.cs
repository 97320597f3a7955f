/*
 * Runs two separate supplies of one kind of goods. For the player, a repeating Grow moves pooled
 * items into free display slots, and once grown they join the ready list, from which HandToPlayer
 * takes them while the player stays after the hold. Each item handed over frees its slot for the
 * next Grow. For couriers, Load draws on the pool directly and touches neither the slots nor the
 * ready list.
 */
namespace Quillmoor.Game;

/// <summary>Makes one kind of goods and lays them out for the player. Couriers load straight from the pool.</summary>
public sealed class ProducingMachineController : HoldZone
{
    private const float GrowTime = 1;
    private const float LoadInterval = 0.1f;
    private const float LoadSpacing = 0.55f;

    /// <summary>The kind of goods it makes.</summary>
    public required CollectibleType spawnPrefab;

    /// <summary>The display slots that are free.</summary>
    public required List<Node> emptyCollectibleParent;

    /// <summary>Where the player and the couriers stand.</summary>
    public required Node standPoint;
    public float spawnDuration = 3;
    public float collectDuration = 0.1f;

    /// <summary>Raised when the player starts taking.</summary>
    public int tutorialId = 16;

    /// <summary>
    /// Holds only fully grown items; one still growing occupies a slot but cannot be taken yet.
    /// </summary>
    private readonly List<CollectibleController> _spawnedObjects = [];
    private RoutineHandle? taking;

    public int ReadyCount => _spawnedObjects.Count;

    protected override float HoldTime => 0.1f;

    public void CollectCourierWorker(Node target, CourierWorkerController courier, int level) =>
        Run(Load(target, courier, level));

    protected override void OnStart()
    {
        DataManager.instance.producingData.Add(
            new ProducingData
            {
                productController = this,
                collectibleType = spawnPrefab,
                target = standPoint,
            }
        );
        Node.PopIn().Then(() => Every(spawnDuration, Grow, first: 0));
    }

    protected override void OnHeld()
    {
        Events.TutorialEvent.Raise(tutorialId);
        taking = Every(collectDuration, HandToPlayer, first: 0);
    }

    protected override void OnPlayerExit(PlayerController player)
    {
        base.OnPlayerExit(player);
        taking?.Stop();
    }

    private void Grow()
    {
        // The slot check comes first, so no item leaves the pool without a place to stand.
        if (emptyCollectibleParent.Count == 0 || ObjectPooling.instance.TakeCollectible(spawnPrefab) is not { } item)
            return;

        Node node = item.Node;
        node.SetParent(emptyCollectibleParent.TakeAt(0), keepWorld: false);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.Zero);
        node.ScaleTo(1, GrowTime, Ease.OutBounce).Then(() => _spawnedObjects.Add(item));
    }

    private void HandToPlayer()
    {
        // Room in the player's stack is checked before the newest ready item is removed, so a full
        // stack costs the display nothing.
        if (!PlayerController.Instance.PlayerStackCheck() || _spawnedObjects.TakeAt(ReadyCount - 1) is not { } item)
            return;

        // The item's parent is its slot, so it has to be read before the item moves to the
        // player's hand.
        emptyCollectibleParent.Add(item.Node.Parent!);
        AudioManager.Instance.Drop();
        item.CollectPlayerHand();
    }

    private Routine Load(Node hand, CourierWorkerController courier, int count)
    {
        // The count is a number of tries: one that finds no pooled item still waits and uses up
        // its height. Heights run 0, 0.55, 1.1 and so on, which stacks the load.
        for (int i = 0; i < count; i++)
        {
            if (ObjectPooling.instance.TakeCollectible(spawnPrefab) is { } item)
            {
                item.Node.Position = Node.Position;
                item.HopOnto(hand, height: LoadSpacing * i);
                courier.collectibles.Add(item);
            }
            yield return Wait.Seconds(LoadInterval);
        }
    }
}
