namespace Quillmoor.Game;

/// <summary>The second stop of the road: one lane that scans bags, takes a fee and lets citizens onto the square.</summary>
public sealed class XrayController : QueueVenue
{
    private const int MilestoneEvery = 4;

    // In the first city the player's lane stops at eight visitors, until there is a museum for them to go to.
    private const int TutorialCity = 1;
    private const int LastHeldPhase = 6;
    private const int TutorialVisitors = 8;

    /// <summary>Raised each time the player takes the post.</summary>
    public int[] tutorialId = [];

    /// <summary>Raised at every fourth citizen.</summary>
    public int[] tutorialId2 = [];

    public required Label countText;
    public required BagBelt belt;
    public required Node interactSquare;
    public required Node sitPos;
    public EarningsData? earningsData;

    public int clientCount { get; private set; }

    public bool IsHeldByTutorial =>
        Scenes.ActiveIndex == TutorialCity
        && clientCount == TutorialVisitors
        && Singleton<TutorialController>.OrNull?.currentPhase <= LastHeldPhase;

    /// <summary>Asking also brings up the city-full panel, the first time that it is so.</summary>
    private static bool AreSquaresFull =>
        Singleton<MuseumManager>.OrNull is { museums.Count: > 0 } && Singleton<LodgingManager>.OrNull?.IsFull() == true;

    public bool IsFull() => Queue.IsFull;

    public void CheckClient(RegisterClientController citizen) => Queue.Join(citizen);

    protected override void OnEnable() => Listen(Events.ClientArrivedSecurityEvent, ClientArrived);

    protected override void OnStart()
    {
        Node.PopIn();
        XrayManager.Instance?.AddList(this);
        if (earningsData is { workerTitle.Length: > 0 })
            Events.EarningsAddEvent.Raise(earningsData);
        Pile?.moneyAmount = Pile.baseMoney;
        ShowCount();
    }

    protected override void OnPlayerEnter(PlayerController player)
    {
        base.OnPlayerEnter(player);
        if (Post.IsPlayerServing)
            Array.ForEach(tutorialId, Events.TutorialEvent.Raise);
    }

    protected override ClientBaseState WalkToSlot(RegisterClientController citizen) => citizen.clientMoveToXrayState;

    protected override ServingPost BuildPost() =>
        new(this)
        {
            pad = interactSquare,
            slider = slider,
            heldUpSign = heldUpSign,
            queue = Queue,
            seat = new PostSeat(sitPos),
            serve = SendClientToInside,
            playerTime = produceDuration,
            workerTime = 2 * produceDuration,
            pause = delayBetweenProduces,
            playerMayServe = () => !IsHeldByTutorial && !AreSquaresFull,
            workerMayServe = () => !AreSquaresFull || !GameManager.Instance.isCameraMoving,
            serviceBegun = belt.Scan,
            serviceBroken = belt.Abort,
        };

    private void ClientArrived(RegisterClientController citizen)
    {
        if (Queue.Arrive(citizen))
            ShowCount();
    }

    private void SendClientToInside(RegisterClientController citizen)
    {
        Pile?.Pay(citizen.handPoint);
        if (++clientCount % MilestoneEvery == 0)
            Array.ForEach(tutorialId2, Events.TutorialEvent.Raise);

        Queue.Leave(citizen);
        citizen.SwitchState(citizen.ClientMoveToSquareState);
        ShowCount();
    }

    private void ShowCount() => countText.Text = $"{Queue.Waiting.Count}/{Queue.Capacity}";
}
