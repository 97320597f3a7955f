namespace Quillmoor.Game;

/// <summary>The last stop of a citizen's road: an inn with a receptionist at levels 0 and 1, a hotel at level 2.</summary>
public sealed class LodgingController : LevelledVenue
{
    public const int HotelLevel = 2;

    private const float FirstQueueTick = 0.5f;
    private const float QueueTick = 0.33f;
    private const float WallGap = 0.5f;

    /// <summary>The lodging's name in its level record, its preference keys and its counters.</summary>
    public required string analyticKey;

    /// <summary>Raised for guests let in; the next id for dirty rooms, and the one after for a cleaner's work.</summary>
    public required int tutorialId;

    public required LodgingFirstState lodgingFirstState;
    public required LodgingThirdState lodgingThirdState;

    /// <summary>Where hotel guests go in, and where the hired cleaner works.</summary>
    public required Node target;

    /// <summary>Let go for a moment as the hotel rises, so that nobody is shut in.</summary>
    public Node[] secretWalls = [];

    /// <summary>Guests never offer its level 1; a phase does.</summary>
    public bool isTutorial;

    private LodgingBaseState? currentState;

    /// <summary>Where the player has to stand to get the lodging going again, while it is held up by dirt.</summary>
    public Node? DirtyPost =>
        lodgingThirdState.AwaitsCleaning ? lodgingThirdState.sliderInteractionClean
        : lodgingFirstState.isSleeping ? lodgingFirstState.currentMess.Node
        : null;

    protected override string VenueName => analyticKey;

    /// <summary>Takes the guest who has waited longest out of the queue, and their money.</summary>
    public RegisterClientController CheckIn()
    {
        RegisterClientController guest = waitingClients[0];
        Queue.Leave(guest);
        EarnMoney(guest.handPoint);
        ShowCount(waitingClients.Count);
        return guest;
    }

    public void WorkerCleaning(float duration) => Run(lodgingThirdState.WorkerCleaning(duration));

    protected override void OnEnable() => Listen(Events.ClientArrivedLodgingEvent, ClientArrived);

    protected override void OnStart()
    {
        _moneyManager.moneyAmount = _moneyManager.baseMoney;
        base.OnStart();
    }

    protected override void OnOpened()
    {
        LodgingManager.instance.AddList(this);
        if (Level == HotelLevel)
            LodgingManager.instance.CleanRemoveList(this); // Its gates stand open already.
        Every(QueueTick, GetClients, FirstQueueTick);
    }

    protected override void OnLevelReached()
    {
        if (Level == HotelLevel)
            Run(BlinkWalls());
        SwitchState(Level == HotelLevel ? lodgingThirdState : lodgingFirstState);
    }

    // Only stepping in counts: a player who was turned away, or stayed through a stay, steps off and on again.
    protected override void OnPlayerEnter(PlayerController player) => currentState?.OnTriggerEnter(player);

    protected override void OnPlayerExit(PlayerController player) => currentState?.OnTriggerExit(player);

    protected override ClientBaseState WalkToSlot(RegisterClientController citizen) => citizen.ClientMoveToLodgingState;

    private void SwitchState(LodgingBaseState state)
    {
        currentState?.ExitState();
        currentState = state;
        state.EnterState(this);
    }

    private void GetClients() => TakeFrom(LodgingManager.instance.squareClients);

    private void ClientArrived(RegisterClientController client)
    {
        if (Queue.Arrive(client))
            ShowCount(waitingClients.Count);
    }

    private Routine BlinkWalls()
    {
        Array.ForEach(secretWalls, wall => wall.Active = false);
        yield return Wait.Seconds(WallGap);
        Array.ForEach(secretWalls, wall => wall.Active = true);
    }
}
