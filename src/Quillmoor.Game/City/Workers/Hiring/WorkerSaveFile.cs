namespace Quillmoor.Game;

/// <summary>The root of "workerData.json".</summary>
public sealed class WorkerSaveFile
{
    public List<WorkerSaveData> workers = [];

    /// <summary>Everybody who was ever hired from the panel.</summary>
    public List<string> purchasedWorkers = [];
}
