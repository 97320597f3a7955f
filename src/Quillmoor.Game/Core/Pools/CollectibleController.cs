/*
 * Moves one item along one of three ways: into the player's hand, in a burst to the player, or in
 * a jump to a buy point. The hand-over raises AddStackObjectEvent, through which the player lists
 * the item in the stack. Both bursts share BurstToPlayer and report to the wallet by event once it
 * is over. ResetCollectible ends whatever is running and lists the item in its pool row again.
 */
namespace Quillmoor.Game;

/// <summary>A small thing that the player collects or hands over: a product, a loose bill, a payment icon.</summary>
public sealed class CollectibleController : Component
{
    public const float HandOverTime = 0.2f;
    private const float BurstReach = 1.5f;
    private const float SpinTime = 1;
    private const float HangTime = 0.5f;
    private const float FlightTime = 0.3f;
    private const float ArrivalTime = 0.31f;
    private const float JumpHeight = 2;

    public required CollectibleType _collectibleType;
    public CollectibleCollectType _collectibleCollectType;

    /// <summary>What a cleaning spot shows above the player for this bill; the wallet gets one.</summary>
    public int amount = 12;

    /// <summary>The lowest and the highest that a burst may end.</summary>
    public float minForce = 2,
        maxForce = 4;

    private Vector3 rotPos;

    public CollectibleType CheckCollectibleType() => _collectibleType;

    /// <summary>
    /// The player waits the same HandOverTime before listing the item. If the arc took longer,
    /// LateUpdate would start to place the item while the arc still moved it.
    /// </summary>
    public void CollectPlayerHand()
    {
        PlayerController player = PlayerController.Instance;
        Node.SetParent(player.HandPointTransform());
        Run(Helper.MovetoPlayerHandWithRising(Node, player.HandPointPosition(), HandOverTime));
        Events.AddStackObjectEvent.Raise(this);
    }

    public Routine CollectAnimationToPlayer()
    {
        yield return Wait.For(BurstToPlayer());
        Events.AddCollectibleEvent.Raise(_collectibleType, 1);
    }

    /// <summary>
    /// Unlike CollectAnimationToPlayer, this destroys the node, and types other than money vanish
    /// without an event.
    /// </summary>
    public Routine CollectAnimationToPlayerCleaning()
    {
        yield return Wait.For(BurstToPlayer());
        if (_collectibleType == CollectibleType.Money)
            Events.AddCollectibleEvent.Raise(CollectibleType.Money, 1);
        Node.Destroy();
    }

    /// <summary>
    /// A reused icon may still be in flight, hence the kill. Parking without listing is enough,
    /// since Toss has already put the icon back in its list.
    /// </summary>
    public void MovementToBuyPoint(Node target)
    {
        Node.KillTweens();
        Node.JumpTo(target.Position, JumpHeight, FlightTime).Then(() => ObjectPooling.instance.Park(this));
    }

    /// <summary>Back into its row of the pool, wherever it was on its way to.</summary>
    public void ResetCollectible()
    {
        // Must come before parking, or a routine such as the arc into the hand could pull the item
        // away from its waiting place.
        StopRoutines();
        ObjectPooling pools = ObjectPooling.instance;
        pools.RowOf(_collectibleType)._collectibleControllers.Add(pools.Park(this));
        Node.ResetScale();
    }

    protected override void OnStart()
    {
        if (_collectibleCollectType == CollectibleCollectType.AnimationToPlayer)
            Run(CollectAnimationToPlayer());
        else if (_collectibleCollectType == CollectibleCollectType.PlayerHand)
            CollectPlayerHand();
    }

    /// <summary>
    /// The peak's height is absolute, not added to the node's: from (10, 1, 5), a scatter of (1, 0,
    /// -0.5) and a height of 3 give (11, 3, 4.5). The rise takes at most 0.4 seconds and so ends
    /// within HangTime. ArrivalTime is slightly longer than FlightTime, so that the flight is over
    /// before the caller goes on.
    /// </summary>
    private Routine BurstToPlayer()
    {
        var scatter = new Vector3(Rng.Range(-BurstReach, BurstReach), 0, Rng.Range(-BurstReach, BurstReach));
        Vector3 peak = (Node.Position + scatter).WithY(Rng.Range(minForce, maxForce));
        Node.MoveTo(peak, Rng.Range(0.2f, 0.4f), Ease.InOutQuart).Then(Spin);
        yield return Wait.Seconds(HangTime);
        Run(Helper.MovetoMovingObject(Node, PlayerController.Instance.Node, FlightTime));
        yield return Wait.Seconds(ArrivalTime);
    }

    private void Spin()
    {
        rotPos = new Vector3(Rng.Range(-1500f, 1500f), Rng.Range(-500f, 500f), 0);
        Run(Helper.RotationChanger(Node, Vector3.Zero, rotPos, SpinTime));
    }
}
