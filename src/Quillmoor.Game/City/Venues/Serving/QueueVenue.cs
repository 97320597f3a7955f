namespace Quillmoor.Game;

/// <summary>A venue that is one queue, one post and one pile. Its trigger is the player's place at the post.</summary>
public abstract class QueueVenue : PlayerZone, IWorker
{
    /// <summary>The queue's slots, front first.</summary>
    public required List<Node> clientOrderTransforms;
    public required Slider slider;
    public required Node heldUpSign;
    public float delayBetweenProduces = 0.2f;

    /// <summary>The seconds the player takes over one citizen.</summary>
    public float produceDuration = 1;

    public SlotQueue Queue => field ??= new SlotQueue(clientOrderTransforms, WalkToSlot);

    public ServingPost Post => field ??= BuildPost();

    public MoneyManager? Pile => field ??= MoneyManager.Beside(Node);

    public IReadOnlyList<RegisterClientController> clients => Queue.Clients;

    public IReadOnlyList<RegisterClientController> waitingClients => Queue.Waiting;

    public void StartWorker(Animator animator) => Post.StartWorker(animator);

    public void StopWorker() => Post.StopWorker();

    public void SleepWorker() => Post.SleepWorker();

    public void WakeUpWorker() => Post.WakeUpWorker();

    protected abstract ClientBaseState WalkToSlot(RegisterClientController citizen);

    protected abstract ServingPost BuildPost();

    protected override void OnPlayerEnter(PlayerController player) => Post.PlayerEntered();

    protected override void OnPlayerExit(PlayerController player) => Post.PlayerLeft();
}
