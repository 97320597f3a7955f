namespace Quillmoor.Game;

/// <summary>
/// A citizen, at a register or anywhere else. It decides nothing by itself: it runs one state at a time, and the
/// venues move it on by giving it a <see cref="target"/> and switching that state.
/// </summary>
public sealed class RegisterClientController : Component
{
    public readonly ClientEmptyState EmptyState = new();
    public readonly ClientMoveToXrayState clientMoveToXrayState = new();
    public readonly ClientGoingRegisterState ClientGoingRegisterState = new();
    public readonly ClientGoingItemState ClientGoingItemState = new();
    public readonly ClientWaitingRegisterState WaitingRegisterState = new();
    public readonly ClientGoingOutState ClientGoingOutState = new();
    public readonly ClientWaitingItemState ClientWaitingItemState = new();
    public readonly ClientGoingVipState ClientGoingVipState = new();
    public readonly ClientCheckingVisionState ClientCheckingVisionState = new();
    public readonly ClientGoingMaintenanceState ClientGoingMaintenanceState = new();
    public readonly ClientMoveToLodgingState ClientMoveToLodgingState = new();
    public readonly ClientMoveToLodgingTargetState ClientMoveToLodgingTargetState = new();
    public readonly ClientMoveToSquareState ClientMoveToSquareState = new();
    public readonly ClientStandingState ClientStandingState = new();
    public readonly ClientMoveToMuseumLineState ClientMoveToMuseumLineState = new();
    public readonly ClientCompletedMuseumLineState ClientCompletedMuseumLineState = new();
    public readonly ClientCompletedMuseumDoorState ClientCompletedMuseumDoorState = new();
    public readonly ClientMoveToAfkEarningState ClientMoveToAfkEarningState = new();
    public readonly ClientMoveToMiniGameLineState ClientMoveToMiniGameLineState = new();
    public readonly ClientMiniGameGoingOutState ClientMiniGameGoingOutState = new();

    /// <summary>Over the head: the picture of the venue the citizen waits for, and its patience.</summary>
    public required Image iconImage;
    public required Slider waitingSlider;
    public required ParticleEffect angryParticle;

    /// <summary>Where payments start and carried things hang.</summary>
    public required Node handPoint;
    public Node? bag;
    public bool isBagOn;

    /// <summary>Where the current walk leads. Set it before switching the state.</summary>
    public Node? target;
    public CollectibleShelfController? shelfController;
    public CollectibleController? collectibleItem;
    public PackageController? package;

    /// <summary>The number of finished stays in a lodging.</summary>
    public int museumValue;

    /// <summary>The museum visit is over, so the square looks for a lodging next.</summary>
    public bool isCheckingMuseum;

    private NavAgent _agent = null!;

    public ClientBaseState? currentState { get; private set; }

    public Animator ClientAnim { get; private set; } = null!;

    public VipAreaController? _vipAreaController { get; private set; }

    public MaintenanceAreaController? _maintenanceArea { get; private set; }

    public Node Model => Node.Children[0];

    public bool IsParked => currentState == EmptyState;

    public bool IsWalking => currentState is ClientWalkState { HasArrived: false };

    private ClientBaseState[] States =>
        [
            EmptyState,
            clientMoveToXrayState,
            ClientGoingRegisterState,
            ClientGoingItemState,
            WaitingRegisterState,
            ClientGoingOutState,
            ClientWaitingItemState,
            ClientGoingVipState,
            ClientCheckingVisionState,
            ClientGoingMaintenanceState,
            ClientMoveToLodgingState,
            ClientMoveToLodgingTargetState,
            ClientMoveToSquareState,
            ClientStandingState,
            ClientMoveToMuseumLineState,
            ClientCompletedMuseumLineState,
            ClientCompletedMuseumDoorState,
            ClientMoveToAfkEarningState,
            ClientMoveToMiniGameLineState,
            ClientMiniGameGoingOutState,
        ];

    /// <summary>Switching into the current state leaves and enters it again, which is how a queue moves up.</summary>
    public void SwitchState(ClientBaseState state)
    {
        currentState?.ExitState(this);
        currentState = state;
        state.EnterState(this);
    }

    public void Send(ClientBaseState state, Node destination)
    {
        target = destination;
        SwitchState(state);
    }

    public void SetVipArea(VipAreaController area, Node targetPos)
    {
        _vipAreaController = area;
        Send(ClientGoingVipState, targetPos);
    }

    public void SetMaintenanceArea(MaintenanceAreaController area, Node targetPos)
    {
        if (_maintenanceArea is null)
            PickUpBrokenItem();
        _maintenanceArea = area;
        Send(ClientGoingMaintenanceState, targetPos);
    }

    /// <summary>Back into the pool. The look, and the agent's speed and stopping distance, stay for the next visit.</summary>
    public void ResetData()
    {
        ObjectPooling pools = ObjectPooling.instance;
        pools.Park(this);
        if (!pools.clientList.Contains(this))
            pools.clientList.Add(this);

        (museumValue, isCheckingMuseum) = (0, false);
        (shelfController, _vipAreaController, _maintenanceArea) = (null, null, null);
        (package, collectibleItem, target) = (null, null, null);
        ClientAnim.SetBool("Carrying", false);
        Model.Active = false;
        bag?.Active = true;
    }

    /// <summary>Takes the citizen off the waiting list of every square.</summary>
    public void RemoveFromList()
    {
        if (Singleton<MuseumManager>.OrNull is { } registry)
        {
            foreach (MuseumController museum in registry.museums)
                museum.squareClients.Remove(this);

            // People wait for the first museum before it is built, and so before it is listed.
            registry.baseMuseumController?.squareClients.Remove(this);
        }
        Singleton<LodgingManager>.OrNull?.squareClients.Remove(this);
    }

    /// <summary>Only hides the bag, until the citizen is back in the pool.</summary>
    public void DestroyBag() => bag?.Active = false;

    protected override void OnCreate()
    {
        ClientAnim = Node.GetInChildren<Animator>()!;
        _agent = Node.Get<NavAgent>()!;
        foreach (ClientBaseState state in States)
            state.SetData(_agent, ClientAnim);
        SwitchState(EmptyState);
    }

    protected override void Update() => currentState?.Update(this);

    private void PickUpBrokenItem()
    {
        if (Rng.Pick(ObjectPooling.instance.collectiblePool).Take() is not { } item)
            return;

        item.Node.SetParent(handPoint);
        item.Node.ResetLocalPos();
        item.Node.ResetLocalRot();
        collectibleItem = item;
    }
}
