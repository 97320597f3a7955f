namespace Quillmoor.Game;

/// <summary>The first stop of the road: draws citizens into the city, sells them a ticket and sends them to the x-ray.</summary>
public sealed class RegisterController : QueueVenue
{
    private const float WorkerTime = 1;
    private const float TurnTime = 0.2f;
    private const int OpeningCrowd = 4;
    private const float OpeningGap = 0.3f;
    private const float DelayAfterOpening = 2;
    private const float DelayAfterCutIn = 0.5f;

    public float clientCreateDuration = 0.75f;
    public required Node interactionSquare;

    /// <summary>The way the serving player faces.</summary>
    public required Node rotationTarget;

    private bool isOpen;

    /// <summary>Present once the city's first visitors have been shown arriving.</summary>
    private static string OpenedKey => $"{Scenes.ActiveIndex}TutorialStarted";

    /// <summary>Whether there is anywhere to send the next citizen.</summary>
    public static bool HasLaneRoom => XrayManager.Instance?.IsFull() == false;

    protected override void OnEnable()
    {
        Listen(Events.ClientArrivedRegisterEvent, ClientArrived);
        Listen(Events.TutorialStartedClientEvent, TutorialClient);
    }

    protected override void OnStart() => Node.PopIn().Then(Reopen);

    protected override ClientBaseState WalkToSlot(RegisterClientController citizen) => citizen.ClientGoingRegisterState;

    protected override ServingPost BuildPost() =>
        new(this)
        {
            pad = interactionSquare,
            slider = slider,
            heldUpSign = heldUpSign,
            queue = Queue,
            serve = GiveItemToClient,
            playerTime = produceDuration,
            workerTime = WorkerTime,
            pause = delayBetweenProduces,
            playerKeepsBar = true,
            playerMayServe = () => HasLaneRoom,
            workerMayServe = () => HasLaneRoom,
            playerRound = () => PlayerController.Instance.Node.RotateTo(rotationTarget.Rotation, TurnTime),
        };

    private void Reopen()
    {
        if (isOpen || !Prefs.HasKey(OpenedKey))
            return;
        Run(OpeningRush());
        Open(DelayAfterOpening);
    }

    private void TutorialClient()
    {
        if (isOpen)
            return;
        Prefs.SetString(OpenedKey, "");
        Open(DelayAfterCutIn);
    }

    private void Open(float delay)
    {
        isOpen = true;
        Every(clientCreateDuration, CreateClient, delay);
    }

    private Routine OpeningRush()
    {
        for (int i = 0; i < OpeningCrowd; i++)
        {
            CreateClient();
            yield return Wait.Seconds(OpeningGap);
        }
    }

    private void CreateClient()
    {
        if (!Queue.IsFull && ObjectPooling.instance.TakeClient() is { } citizen)
            Queue.Join(citizen);
    }

    private void ClientArrived(RegisterClientController citizen) => Queue.Arrive(citizen);

    private void GiveItemToClient(RegisterClientController citizen)
    {
        // Another register may have taken the last place while the bar was filling.
        if (XrayManager.Instance?.SetXrayController(citizen) != true)
            return;

        Pile?.Pay(citizen.handPoint);
        Queue.Leave(citizen);
    }
}
