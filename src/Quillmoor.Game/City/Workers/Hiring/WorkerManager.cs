/*
 * Loads the saved records when created and writes the whole file back on each change. Stands read
 * their record as they start, and save it on every hire, every ten seconds of a timed shift and
 * when destroyed. They also report sleeping and woken workers here, which drives the warning.
 * Claimed advert rewards arrive through the listener set in OnEnable and pay for hires made from
 * the panel.
 */
namespace Quillmoor.Game;

/// <summary>Keeps a city's hired workers: their records, their countdowns and the warning that one is asleep.</summary>
public sealed partial class WorkerManager : Component
{
    private const string FileName = "workerData.json";

    /// <summary>Tells this city's records from those of the others.</summary>
    public required string sceneName;
    public required Func<WorkerUIControl> workerUIControlPrefab;
    public required Node workerUIParent;
    public required Node workerSleepWarning;

    private readonly JsonFile<WorkerSaveFile> file = new(FileName);
    private readonly List<WorkerController> sleepingWorkerCount = [];
    /// <summary>
    /// Holds the records of all cities, and stays blank when no file could be loaded.
    /// </summary>
    private WorkerSaveFile saveData = new();

    public static WorkerManager Instance => Singleton<WorkerManager>.Instance;

    /// <summary>The permanent workers who are asleep, the longest sleeper first.</summary>
    public IReadOnlyList<WorkerController> Sleepers => sleepingWorkerCount;

    /// <summary>
    /// The calling stand owns the widget and destroys its node when the countdown ends.
    /// </summary>
    public WorkerUIControl GetWorkerUI()
    {
        WorkerUIControl widget = workerUIControlPrefab();
        workerUIParent.Add(widget.Node);
        return widget;
    }

    public void WorkerStartedSleeping(WorkerController stand)
    {
        // A worker reported twice keeps its first place, and one Remove is enough to clear it.
        if (!sleepingWorkerCount.Contains(stand))
            sleepingWorkerCount.Add(stand);
        workerSleepWarning.Active = true;
    }

    /// <summary>
    /// A timed worker put to sleep by the tutorial was never listed, and removing it changes
    /// nothing. With two sleepers, waking one leaves the warning lit.
    /// </summary>
    public void WorkerSlapped(WorkerController stand)
    {
        sleepingWorkerCount.Remove(stand);
        workerSleepWarning.Active = sleepingWorkerCount.Count > 0;
    }

    /// <summary>
    /// Names are unique only within a city, so the scene must match too. Null means that this
    /// worker has no record here yet.
    /// </summary>
    public WorkerSaveData? LoadWorker(string workerName) =>
        saveData.workers.Find(record => record.WorkerName == workerName && record.SceneName == sceneName);

    public void SaveWorker(string workerName, bool isWorking, float remainingTime, bool isPermanent)
    {
        WorkerSaveData? record = LoadWorker(workerName);
        // Adding only when the lookup fails keeps one record for each worker and city.
        if (record is null)
            saveData.workers.Add(record = new WorkerSaveData { WorkerName = workerName, SceneName = sceneName });
        (record.IsWorking, record.RemainingTime, record.IsPermanent) = (isWorking, remainingTime, isPermanent);
        SaveGameData();
    }

    protected override void OnCreate()
    {
        Singleton<WorkerManager>.PublishFirst(this);
        // Read here because stands ask for their records in OnStart.
        WorkerSaveFile? stored = file.Load();
        Log.Info(stored is null ? "No save file found. Starting fresh." : "Game data loaded successfully.");
        saveData = stored ?? saveData;
    }

    protected override void OnEnable() => Listen(Events.RewardClaimedEvent, GiveAdReward);

    private void SaveGameData()
    {
        file.Save(saveData);
        Log.Info($"Game data saved to {FileName}");
    }
}
