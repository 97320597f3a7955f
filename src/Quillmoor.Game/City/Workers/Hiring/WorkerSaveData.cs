namespace Quillmoor.Game;

/// <summary>One worker of one city.</summary>
public sealed class WorkerSaveData
{
    public string WorkerName = "";
    public string SceneName = "";
    public bool IsWorking;
    public float RemainingTime;
    public bool IsPermanent;
}
