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

    public override MuseumType Kind => MuseumType.Line;

    public override Node Post => sitPos;

    public override bool NeedsPlayer =>
        _museumController is { isHaveEnergy: true, waitingClients.Count: > 0 } && !Booth.isWorkerOn;

    public ServingPost Booth { get; private set; } = null!;

    public override void EnterState(MuseumController museumController)
    {
        base.EnterState(museumController);
        Booth = new ServingPost(_museumController)
        {
            pad = squareInteract,
            slider = lineHandleSlider,
            queue = _museumController.Queue,
            seat = new PostSeat(sitPos),
            serve = SendClientToInside,
            playerTime = produceDuration,
            workerTime = 2 * produceDuration,
            workerMayServe = () => _museumController.isHaveEnergy && !GameManager.Instance.isCameraMoving,
        };
    }

    /// <summary>
    /// Refused while the booth is grey, and while the player's last rounds are still going, as the post refuses it
    /// while staffed: a player who steps back in too soon, or waits for the power, steps off and on again.
    /// </summary>
    public override void OnTriggerEnter(PlayerController player)
    {
        if (Booth.IsPlayerLoopAlive || !_museumController.isHaveEnergy)
            return;
        Booth.PlayerEntered();
    }

    public override void OnTriggerExit(PlayerController player) => Booth.PlayerLeft();

    public override void StartWorker(Animator animator) => Booth.StartWorker(animator);

    public override void StopWorker() => Booth.StopWorker();

    public override void SleepWorker() => Booth.SleepWorker();

    public override void WakeUpWorker() => Booth.WakeUpWorker();

    private void SendClientToInside(RegisterClientController visitor)
    {
        _museumController.EarnMoney(visitor.handPoint);
        _museumController.Queue.Leave(visitor);
        visitor.Send(visitor.ClientCompletedMuseumLineState, _museumController.targetPos);
        _museumController.ShowCount(_museumController.waitingClients.Count);

        if (++clientCounter % LevelledVenue.VisitorsPerMilestone != 0)
            return;
        _museumController.ShowHireStand();
        if (clientCounter % LevelledVenue.VisitorsPerOffer == 0)
            _museumController.OfferUpgrade(_museumController.Level + 1);
        _museumController.RaiseTutorialIds();
    }
}
