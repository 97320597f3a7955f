/*
 * Runs a group ride as one long routine, started when a claimed reward carries this offer's title.
 * The routine opens the door, calls guests from the squares until there is one for each seat,
 * waits for them to arrive, drives them out and back, and lets them out one by one as they pay.
 * Arrivals come in through an event while the routine runs, and the two meet in a pair of lists:
 * everyone called, and those of them who have arrived.
 */
namespace Quillmoor.Game;

/// <summary>Gathers people who are waiting on the squares and takes them for a ride, after which they pay and go home.</summary>
public sealed class RewardedPartyVehicle : Component, IRewardedHandler
{
    private const int CalledPerSquare = 2;
    private const float GatherInterval = 0.2f;
    private const float SignTime = 0.3f;
    private const float WalkInTime = 1.5f;
    private const float BoardingTime = 0.5f;
    private const float TurnAllowance = 2;
    private const float DoorPause = 0.6f;
    private const float ReleaseGap = 0.25f;

    public required RewardAttributes rewardAttributes;
    public required OfferPad pad;

    /// <summary>The number of seats.</summary>
    public required int stackSize;
    public required Node targetPos;
    public required TurnstileController doorControlVehicle;
    public required Node vehicleObject;

    /// <summary>The dancers and the music, shown for the length of the ride.</summary>
    public required Node party;
    public required Label waitingClientsTextVehicle;

    /// <summary>The gauge of the seats taken. The counter is written on it.</summary>
    public required Slider waitingClientsSlider;
    public required VisitCountdown countdown;

    /// <summary>The seconds of driving there and back, without the turns.</summary>
    public required float targetDuration;
    public required Node[] vehicleTargets;
    public required Node[] vehicleReturnTargets;
    public required MoneyManager moneyManager;

    /// <summary>Everybody called for this ride.</summary>
    public readonly List<RegisterClientController> clients = [];

    /// <summary>Those of them who have reached the vehicle.</summary>
    public readonly List<RegisterClientController> waitingClients = [];

    /// <summary>
    /// True from the claim until the pad has unfolded again. A claim in between is ignored, since
    /// the lists, the door and the vehicle can serve only one ride at a time.
    /// </summary>
    public bool isClientsVisiting { get; private set; }

    public void GiveReward(string rewardId)
    {
        if (rewardId == rewardAttributes.title && !isClientsVisiting)
            Run(OpenGates());
    }

    protected override void OnEnable()
    {
        Listen(Events.RewardClaimedEvent, GiveReward);
        Listen(Events.ClientArrivedRegisterEvent, ClientArrived);
    }

    private Routine OpenGates()
    {
        isClientsVisiting = true;
        ShowCount();
        waitingClientsSlider.ScaleTo(1, SignTime);
        SetDoorOpen(true);
        pad.Fold(SignTime);

        yield return Wait.For(Gather());
        // This exact match works because ClientArrived counts nobody twice and nobody who was not
        // called.
        yield return Wait.Until(() => waitingClients.Count == stackSize);
        yield return Wait.Seconds(WalkInTime);
        SetDoorOpen(false);
        clients.ForEach(Board);
        yield return Wait.Seconds(BoardingTime);

        yield return Wait.For(Ride());
        yield return Wait.For(Release());
        countdown.Hide();
        yield return Wait.For(pad.Unfold());
        isClientsVisiting = false;
    }

    /// <summary>
    /// Each pass takes at most two guests from a square, which spreads the call over the squares.
    /// If they run empty, it tries again every 0.2 seconds until enough people have turned up.
    /// </summary>
    private Routine Gather()
    {
        while (clients.Count < stackSize)
        {
            CallFrom(LodgingManager.instance.squareClients);
            foreach (MuseumController museum in MuseumManager.instance.museums)
                CallFrom(museum.squareClients);
            yield return Wait.Seconds(GatherInterval);
        }
    }

    private void CallFrom(List<RegisterClientController> square)
    {
        // The seat limit is checked for each guest, so with 7 of 8 seats spoken for only one more
        // is called.
        for (int called = 0; called < CalledPerSquare && clients.Count < stackSize; called++)
        {
            if (square.TakeAt(0) is not { } guest)
                return;
            clients.Add(guest);
            guest.Send(guest.ClientCompletedMuseumDoorState, targetPos);
        }
    }

    private void ClientArrived(RegisterClientController guest)
    {
        if (!clients.Contains(guest) || waitingClients.Contains(guest))
            return;
        waitingClients.Add(guest);
        ShowCount();
    }

    private void Board(RegisterClientController guest)
    {
        // Only the model is hidden. The node becomes a child of the vehicle and is carried along
        // with it.
        guest.Model.Active = false;
        guest.Node.SetParent(vehicleObject);
        guest.SwitchState(guest.WaitingRegisterState);
    }

    private Routine Ride()
    {
        waitingClientsSlider.ScaleTo(0, SignTime);
        countdown.Show();
        party.Active = true;
        // The drive is a routine of its own so that the countdown can run beside it.
        RoutineHandle drive = Run(Drive());
        yield return Wait.For(countdown.Count(targetDuration + TurnAllowance));

        // A route with many turns outlasts the countdown, and nobody should be put out on the road.
        yield return Wait.Until(() => !drive.IsRunning);
        party.Active = false;
    }

    private Routine Drive()
    {
        // Half the time goes to the way out, shared equally among its points: 20 seconds and 5
        // points give 2 seconds each. The way back uses the same share, so it takes equally long
        // only if it has as many points.
        float segmentDuration = targetDuration / vehicleTargets.Length / 2;
        yield return Wait.For(vehicleObject.MoveAlongPath(vehicleTargets, segmentDuration, Ease.OutQuad));
        yield return Wait.For(vehicleObject.MoveAlongPath(vehicleReturnTargets, segmentDuration, Ease.OutQuad));
    }

    private Routine Release()
    {
        SetDoorOpen(true);
        yield return Wait.Seconds(DoorPause);
        // The loop pauses between guests, so the list must not change until it ends. Gather, which
        // fills it, has finished by now.
        foreach (RegisterClientController guest in clients)
        {
            guest.Model.Active = true;
            guest.Node.SetParent(null);
            moneyManager.Pay(guest.handPoint);
            guest.SwitchState(guest.ClientGoingOutState);
            yield return Wait.Seconds(ReleaseGap);
        }

        // Gather and the wait for arrivals both go by these counts, so the next ride has to start
        // with both lists empty.
        clients.Clear();
        waitingClients.Clear();
        SetDoorOpen(false);
        yield return Wait.Seconds(DoorPause);
    }

    /// <summary>
    /// OpenAnim takes the opposite flag: false opens the door and true shuts it.
    /// </summary>
    private void SetDoorOpen(bool isOpen) => doorControlVehicle.OpenAnim(!isOpen);

    private void ShowCount()
    {
        waitingClientsTextVehicle.Text = FormattableString.Invariant($"{waitingClients.Count}/{stackSize}");
        // The cast keeps the fraction: 3 of 8 seats give 0.375, where whole numbers would give 0.
        waitingClientsSlider.Value = waitingClients.Count / (float)stackSize;
    }
}
