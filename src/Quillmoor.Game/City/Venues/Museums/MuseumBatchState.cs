namespace Quillmoor.Game;

/// <summary>A museum that takes a whole line at once: hold the pad, the gate opens, the batch gathers and visits.</summary>
public abstract class MuseumBatchState : MuseumBaseState
{
    protected const float SignTime = 0.3f;
    protected const float WalkInTime = 1.5f;
    protected const float Tick = 0.2f;

    private const float HoldTime = 1;
    private const float GatePause = 0.6f;
    private const float ReleaseGap = 0.25f;

    public required TurnstileController doorControl;
    public required Slider sliderInteraction;

    /// <summary>The sign shown while the gate stands open for the batch.</summary>
    public required Node waitingClientsText;

    public required VisitCountdown countdown;
    public GateOpenerWorkerController? gateOpener;

    /// <summary>The batch, in the order in which it went in.</summary>
    public readonly List<RegisterClientController> clients = [];

    private RoutineHandle? hold;

    /// <summary>From the opening of the gate until the pad is back.</summary>
    public bool isClientsVisiting { get; private set; }

    public override Node Post => sliderInteraction;

    public override bool NeedsPlayer =>
        CanOpen && _museumController.clients.Count > 0 && gateOpener is not { isWorking: true };

    protected abstract float WorkerHoldTime { get; }

    private bool CanOpen => _museumController is { isHaveEnergy: true } && !isClientsVisiting;

    public override void OnTriggerEnter(PlayerController player)
    {
        if (CanOpen && hold is not { IsRunning: true })
            hold = _museumController.Run(PlayerGateOpen());
    }

    public override void OnTriggerExit(PlayerController player)
    {
        hold?.Stop();
        if (!isClientsVisiting)
            sliderInteraction.ValueTo(0, Tick, Ease.Linear);
    }

    public override void StartWorker(Animator animator) => gateOpener?.isWorking = true;

    public override void StopWorker() => gateOpener?.isWorking = false;

    public Routine WorkerGateOpen()
    {
        if (isClientsVisiting)
            yield break;

        hold?.Stop(); // Or the player's hold would end too, and open the gate a second time.
        isClientsVisiting = true;
        yield return Wait.For(sliderInteraction.Fill(WorkerHoldTime));
        yield return Wait.For(RunCycle(isByPlayer: false));
    }

    protected void DoorOpenAnim(bool isOpen) => doorControl.OpenAnim(!isOpen);

    protected void HidePad(float duration) =>
        sliderInteraction.ScaleTo(0, duration).Then(() => sliderInteraction.Value = 0);

    /// <summary>What happens between the opening of the gate and the gathering.</summary>
    protected abstract Routine OpenGates(bool isByPlayer);

    /// <summary>From the moment the batch is complete until the gate may open to let it out.</summary>
    protected abstract Routine DoorSequenceStarted();

    protected virtual void OnReleased() { }

    protected virtual void OnReady() { }

    private Routine PlayerGateOpen()
    {
        yield return Wait.For(sliderInteraction.Fill(HoldTime));
        _museumController.Run(RunCycle(isByPlayer: true));
    }

    private Routine RunCycle(bool isByPlayer)
    {
        isClientsVisiting = true;
        waitingClientsText.ScaleTo(1, SignTime);
        DoorOpenAnim(true);
        yield return Wait.For(OpenGates(isByPlayer));

        while (clients.Count < _museumController.Queue.Capacity)
        {
            Gather();
            yield return Wait.Seconds(Tick);
        }

        yield return Wait.For(DoorSequenceStarted());
        yield return Wait.For(Release());

        countdown.Hide();
        yield return Wait.For(sliderInteraction.ScaleTo(1, Tick));
        isClientsVisiting = false;
        OnReady();
    }

    /// <summary>Takes in the front half of the line, so that the batch files in rather than crowds.</summary>
    private void Gather()
    {
        IReadOnlyList<RegisterClientController> line = _museumController.clients;
        for (int moved = 0; moved < line.Count && clients.Count < _museumController.Queue.Capacity; moved++)
        {
            RegisterClientController visitor = line[0];
            _museumController.Queue.Leave(visitor);
            clients.Add(visitor);
            visitor.Send(visitor.ClientCompletedMuseumDoorState, _museumController.targetPos);
            _museumController.ShowCount(clients.Count);
        }
    }

    private Routine Release()
    {
        DoorOpenAnim(true);
        yield return Wait.Seconds(GatePause);

        foreach (RegisterClientController visitor in clients)
        {
            visitor.Node.SetParent(null);
            visitor.Model.Active = true;
            visitor.DestroyBag();
            visitor.isCheckingMuseum = true;
            _museumController.EarnMoney(visitor.handPoint);
            visitor.SwitchState(visitor.ClientMoveToSquareState);
            yield return Wait.Seconds(ReleaseGap);
        }

        clients.Clear();
        _museumController.ShowCount(0);
        DoorOpenAnim(false);
        OnReleased();
        yield return Wait.Seconds(GatePause);
    }
}
