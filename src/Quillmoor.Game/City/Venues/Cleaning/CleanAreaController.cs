namespace Quillmoor.Game;

/// <summary>A hotel's cleaning room, far from the city. The player comes and goes behind a curtain over the screen.</summary>
public sealed class CleanAreaController : Component
{
    private const int RoomsCleanedId = 23;
    private const float CurtainTime = 0.2f;
    private const float CameraTime = 0.75f;
    private const float AdmiringTime = 1.5f;
    private const float ArrivalTime = 0.25f;
    private const float ReopeningTime = 1;

    /// <summary>Raised when the player is back outside.</summary>
    public required int tutorialId;

    public required Node teleportPoint;

    /// <summary>Where the player comes out again.</summary>
    public required Node target;

    public required int dirtCount;
    public required Func<CleanSeatController>[] dirtTemplates;
    public required Node[] dirtSpawnPoints;
    public required WeeklyQuestSO cleanQuest;

    /// <summary>The litter that is still to be cleaned.</summary>
    public readonly List<CleanSeatController> dirt = [];

    /// <summary>The furniture that is still to be cleaned.</summary>
    public readonly List<CleanBlendShapeController> mess = [];

    /// <summary>The lodging that is being cleaned, from the player's way in until it reopens.</summary>
    public LodgingController? currentLodging { get; private set; }

    public bool IsPlayerInside { get; private set; }

    public IEnumerable<CleaningSpot> Uncleaned => dirt.Concat<CleaningSpot>(mess);

    public void TakePlayerIn(LodgingController lodging)
    {
        currentLodging = lodging;
        Run(Enter());
    }

    public void SeatCleaned(CleanSeatController spot)
    {
        dirt.Remove(spot);
        FinishIfClean();
    }

    public void MessCleaned(CleanBlendShapeController mesh)
    {
        mess.Remove(mesh);
        FinishIfClean();
    }

    public void CleanFinished() => Run(Finish());

    protected override void OnStart() => SpawnDirt();

    private void FinishIfClean()
    {
        if (!Uncleaned.Any())
            CleanFinished();
    }

    private void SpawnDirt()
    {
        dirt.Clear();
        foreach (Node point in dirtSpawnPoints)
            point.DestroyChildren();

        Rng.Shuffle(dirtSpawnPoints);
        foreach (Node point in dirtSpawnPoints.Take(dirtCount))
        {
            CleanSeatController spot = Rng.Pick(dirtTemplates)();
            spot._cleanAreaController = this;
            point.Add(spot.Node);
            dirt.Add(spot);
        }
    }

    private Routine Enter()
    {
        After(CurtainTime, Events.SetDefaultCameraSettings.Raise);
        yield return Wait.For(CarryPlayer(teleportPoint));
        PlayerController.Instance.arrow.Children[0].Active = false;
        yield return Wait.Seconds(ArrivalTime); // The curtain takes presses until it is gone.
        IsPlayerInside = true;
    }

    private Routine Finish()
    {
        yield return Wait.Seconds(AdmiringTime);
        IsPlayerInside = false;
        PlayerController.Instance.arrow.Children[0].Active = true;
        yield return Wait.For(CarryPlayer(target));
        SpawnDirt();
        yield return Wait.Seconds(ArrivalTime);

        Events.TutorialEvent.Raise(tutorialId);
        Events.SetCurrentCameraSettings.Raise();
        yield return Wait.Seconds(ReopeningTime);

        currentLodging?.lodgingThirdState.Cleaned();
        currentLodging = null;
        Events.CleanCompletedEvent.Raise();
        Events.TutorialEvent.Raise(RoomsCleanedId);
        Events.WeeklyQuestUpdateEvent.Raise(cleanQuest, 1);
        Helper.AnalyticDataUpdate("store_cleaned");
    }

    // One jump rather than a glide, which would sweep the player through every zone on the way.
    private static Routine CarryPlayer(Node destination)
    {
        PlayerController player = PlayerController.Instance;
        player.Enabled = false;
        Events.CleanScreenEvent.Raise(Vector3.One);
        yield return Wait.Seconds(CurtainTime);

        player.Node.Position = destination.Position.WithY(player.Node.Position.Y);
        yield return Wait.Seconds(CameraTime);

        Events.CleanScreenEvent.Raise(Vector3.Zero);
        player.Enabled = true;
    }
}
