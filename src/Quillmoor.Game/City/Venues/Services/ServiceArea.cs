namespace Quillmoor.Game;

/// <summary>A venue off the visitors' road, which fetches its own customers from the town gate into a queue.</summary>
public abstract class ServiceArea : PlayerZone
{
    protected const float JumpHeight = 2;
    protected const float MoveTime = 0.3f;
    private const float InviteInterval = 2;

    /// <summary>The queue's slots, front first.</summary>
    public required List<Node> clientOrderTransforms;
    public required Slider slider;

    /// <summary>The seconds that the bar takes to fill.</summary>
    public float produceDuration = 1;

    public IReadOnlyList<RegisterClientController> clients => Queue.Clients;

    public List<RegisterClientController> waitingClients => Queue.Waiting;

    public MoneyManager Pile => field ??= MoneyManager.Beside(Node)!;

    protected SlotQueue Queue => field ??= new SlotQueue(clientOrderTransforms, WalkToSlot);

    /// <summary>Keeps venues that open together from falling into step.</summary>
    protected static float FirstDelay() => Rng.Range(1.5f, 2.5f);

    protected abstract ClientBaseState WalkToSlot(RegisterClientController citizen);

    protected abstract void Invite(RegisterClientController citizen, Node slot);

    /// <summary>The venue has popped in.</summary>
    protected abstract void OnOpened();

    protected override void OnStart() => Node.PopIn().Then(Open);

    private void Open()
    {
        Every(InviteInterval, CreateClient, FirstDelay());
        OnOpened();
    }

    // The queue closes up whenever somebody leaves it, so the slot after the last one is always free.
    private void CreateClient()
    {
        if (Queue.IsFull || ObjectPooling.instance.TakeClient() is not { } citizen)
            return;

        Invite(citizen, clientOrderTransforms[clients.Count]);
        Queue.Clients.Add(citizen);
    }
}
