/*
 * Runs the inn as one endless routine, which EnterState starts on the lodging controller and
 * ExitState stops. A pass waits a tick, looks for a waiting guest, fills the slider for four
 * seconds and checks one guest in. The guest count drives tutorial events, an upgrade offer and,
 * at twelve, a mess that halts service until Cleaned is called.
 */
namespace Quillmoor.Game;

/// <summary>The inn: a receptionist serves one guest at a time, until the twelfth leaves a mess.</summary>
public sealed class LodgingFirstState : LodgingBaseState
{
    private const float ServeTime = 4;
    private const int GuestsPerMess = 12;

    public required Slider slider;

    /// <summary>The desk with its receptionist, which the hotel does without.</summary>
    public required Node interactionSquare;

    public required Animator workerAnim;

    /// <summary>One for each of the two levels.</summary>
    public required CleanBlendShapeFirstLevelController[] messes;

    private RoutineHandle? reception;
    private int clientCounter;

    /// <summary>The receptionist has stopped until the mess is cleaned.</summary>
    public bool isSleeping { get; private set; }

    public CleanBlendShapeFirstLevelController currentMess { get; private set; } = null!;

    public override void EnterState(LodgingController lodgingController)
    {
        base.EnterState(lodgingController);
        currentMess = messes[_lodgingController.Level];
        currentMess.lodgingController = _lodgingController;
        interactionSquare.Active = true;
        slider.Active = true;
        reception = _lodgingController.Run(ServeGuests());
    }

    public override void ExitState()
    {
        reception?.Stop();
        isSleeping = false;
        clientCounter = 0;
        currentMess.Node.Active = false;
        interactionSquare.Active = false;
        slider.Active = false;
    }

    /// <summary>
    /// Only clears the flag: the guest count went back to zero when the mess appeared, and the
    /// routine notices on its next pass.
    /// </summary>
    public void Cleaned() => isSleeping = false;

    private Routine ServeGuests()
    {
        while (true)
        {
            slider.Value = 0;
            // The wait comes before the check, so even a pass without work yields, and an idle or
            // sleeping desk polls once per tick.
            yield return Wait.Seconds(Tick);
            bool hasWork = !isSleeping && _lodgingController.waitingClients.Count > 0;
            workerAnim.SetBool("Work", hasWork);
            if (!hasWork)
                continue;

            slider.ScaleTo(1, Tick);
            yield return Wait.Seconds(Tick);
            yield return Wait.For(slider.Fill(ServeTime));
            SendClientToInside();
        }
    }

    private void SendClientToInside()
    {
        RegisterClientController guest = _lodgingController.CheckIn();
        guest.SwitchState(guest.ClientGoingOutState);
        Events.PopulationBarIncreaseEvent.Raise();

        clientCounter++;
        if (clientCounter % LevelledVenue.VisitorsPerMilestone == 0)
            Events.TutorialEvent.Raise(_lodgingController.tutorialId);
        // Tests for equality, not a multiple as above, so a round of guests brings one offer at
        // most.
        if (
            clientCounter == LevelledVenue.VisitorsPerOffer
            && !(_lodgingController.isTutorial && _lodgingController.Level == 0)
        )
            _lodgingController.OfferUpgrade(_lodgingController.Level + 1);
        // Checked last because LeaveMess zeroes the count, and the two tests above must still see
        // 12 for the twelfth guest.
        if (clientCounter == GuestsPerMess)
            LeaveMess();
    }

    private void LeaveMess()
    {
        clientCounter = 0;
        isSleeping = true;
        currentMess.Node.Active = true;
        slider.ScaleTo(0, Tick);
    }
}
