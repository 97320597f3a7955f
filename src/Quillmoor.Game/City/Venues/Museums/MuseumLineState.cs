namespace Quillmoor.Game;

/// <summary>A museum that admits one visitor at a time at a booth. A hired worker takes twice the player's time.</summary>
public sealed class MuseumLineState : MuseumBaseState
{
    /// <summary>The booth's pad.</summary>
    public required Node squareInteract;

    public required Slider lineHandleSlider;

    /// <summary>The seconds the player takes over one visitor.</summary>
    public required float produceDuration;

    public required Node sitPos;

    /// <summary>Admissions since the city loaded or the museum reached level 1.</summary>
    public int clientCounter;

    private bool _isPlayerHere;

    public override MuseumType Kind => MuseumType.Line;

    public override Node Post => sitPos;

    public override bool NeedsPlayer =>
        Museum is { isHaveEnergy: true, waitingClients.Count: > 0 } && !Booth.IsWorkerOn;

    public ServingPost Booth { get; private set; } = null!;

    public override void EnterState(MuseumController museumController)
    {
        base.EnterState(museumController);
        Booth = new ServingPost(Museum)
        {
            pad = squareInteract,
            slider = lineHandleSlider,
            queue = Museum.Queue,
            seat = new PostSeat(sitPos),
            serve = SendClientToInside,
            playerTime = produceDuration,
            workerTime = 2 * produceDuration,
            workerMayServe = () => Museum.isHaveEnergy && !GameManager.Instance.isCameraMoving,
        };
    }

    public override void OnTriggerEnter(PlayerController player)
    {
        if (_isPlayerHere || !Museum.isHaveEnergy)
            return;
        _isPlayerHere = true;
        Booth.PlayerEntered();
    }

    public override void OnTriggerExit(PlayerController player)
    {
        _isPlayerHere = false;
        Booth.PlayerLeft();
    }

    public override void StartWorker(Animator animator) => Booth.StartWorker(animator);

    public override void StopWorker() => Booth.StopWorker();

    public override void SleepWorker() => Booth.SleepWorker();

    public override void WakeUpWorker() => Booth.WakeUpWorker();

    private void SendClientToInside(RegisterClientController visitor)
    {
        Museum.EarnMoney(visitor.handPoint);
        Museum.Queue.Leave(visitor);
        visitor.Send(visitor.ClientCompletedMuseumLineState, Museum.targetPos);
        Museum.ShowCount(Museum.waitingClients.Count);

        if (++clientCounter % LevelledVenue.VisitorsPerMilestone != 0)
            return;
        Museum.ShowHireStand();
        if (clientCounter % LevelledVenue.VisitorsPerOffer == 0)
            Museum.OfferUpgrade(Museum.Level + 1);
        Museum.RaiseTutorialIds();
    }
}
