namespace Quillmoor.Game;

/// <summary>
/// A museum: it draws citizens from the square into its line and goes grey without energy. How they get in is up to
/// its state, which is one of three kinds and never changes.
/// </summary>
public sealed class MuseumController : LevelledVenue, IWorker
{
    private const float LineTick = 0.5f;

    public required string museumName;
    public required MuseumBaseState currentState;
    public required int[] tutorialId;

    /// <summary>Shown over the citizens who wait for this museum on the square.</summary>
    public required Sprite icon;

    /// <summary>Where visitors go once they are let in.</summary>
    public required Node targetPos;

    public required MaterialManager[] _materialManagers;
    public required Node energyNeedWarning;
    public Material grayMaterial = Material.Grey;

    /// <summary>The hire stand, hidden until the museum has had visitors.</summary>
    public WorkerController? workerController;

    public bool isHaveEnergy = true;

    /// <summary>The very first time it opens, this museum is without energy.</summary>
    public bool isEnergyTutorial;

    /// <summary>The citizens who wait on the square for this museum, longest first.</summary>
    public readonly List<RegisterClientController> squareClients = [];

    public MuseumType museumType => currentState.Kind;

    protected override string VenueName => museumName;

    public void StartWorker(Animator animator) => currentState.StartWorker(animator);

    public void StopWorker() => currentState.StopWorker();

    public void SleepWorker() => currentState.SleepWorker();

    public void WakeUpWorker() => currentState.WakeUpWorker();

    /// <summary>Mind the sense: true while a visit runs, which is when a gate opener has nothing to do.</summary>
    public bool CheckIsWorkerNeeded() => currentState is MuseumBatchState { isClientsVisiting: true };

    public Node GetWorkerTarget() => currentState.Post;

    public void WorkerGateOpen()
    {
        if (currentState is MuseumBatchState batch)
            Run(batch.WorkerGateOpen());
    }

    public void ShowHireStand() => workerController?.Node.Active = true;

    public void RaiseTutorialIds()
    {
        foreach (int id in tutorialId)
            Events.TutorialEvent.Raise(id);
    }

    protected override void OnEnable()
    {
        Listen(Events.EnergyNeedEvent, EnergyNeed);
        Listen(Events.EnergyRefreshEvent, EnergyRefresh);
        if (museumType == MuseumType.Line)
            Listen(Events.ClientArrivedMuseumLineEvent, ClientArrived);
    }

    protected override void OnStart()
    {
        currentState.EnterState(this);
        base.OnStart();
        Every(LineTick, GetClientsLine);

        // The station tells only the museums that are open at the time, so one that opens later asks it.
        if (MuseumEnergyCounter.Started is { } station)
        {
            if (station.currentEnergy > 0)
                EnergyRefresh();
            else
                EnergyNeed();
        }

        string startedKey = museumName + "True";
        if (isEnergyTutorial && !Prefs.HasKey(startedKey))
        {
            Prefs.SetString(startedKey, "");
            EnergyNeed();
        }
    }

    protected override void OnOpened() => MuseumManager.instance.museums.Add(this);

    protected override void OnLevelReached()
    {
        if (Level == 1 && currentState is MuseumLineState lineState)
            lineState.clientCounter = 0;
    }

    // Only stepping in counts: a player who was turned away, or stayed through a visit, steps off and on again.
    protected override void OnPlayerEnter(PlayerController player) => currentState.OnTriggerEnter(player);

    protected override void OnPlayerExit(PlayerController player) => currentState.OnTriggerExit(player);

    protected override ClientBaseState WalkToSlot(RegisterClientController citizen) =>
        citizen.ClientMoveToMuseumLineState;

    private void GetClientsLine()
    {
        while (Queue.Clients.Find(static client => client.IsParked) is { } gone)
            Queue.Leave(gone);
        if (IsOpen)
            TakeFrom(squareClients);
    }

    private void ClientArrived(RegisterClientController client)
    {
        if (Queue.Arrive(client))
            ShowCount(clients.Count);
    }

    private void EnergyNeed()
    {
        SetEnergy(false);
        foreach (MaterialManager part in _materialManagers)
            part.SetMaterials(grayMaterial);
    }

    private void EnergyRefresh()
    {
        SetEnergy(true);
        foreach (MaterialManager part in _materialManagers)
            part.ResetMaterialsToDefault();
    }

    private void SetEnergy(bool isOn)
    {
        isHaveEnergy = isOn;
        energyNeedWarning.Active = !isOn;
        if (currentState is MuseumBatchState batch)
            batch.sliderInteraction.Active = isOn;
    }
}
