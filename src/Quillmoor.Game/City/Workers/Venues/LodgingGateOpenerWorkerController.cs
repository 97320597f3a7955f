namespace Quillmoor.Game;

/// <summary>A doorman for the first clean lodging. Its gates open by themselves, so he only attends them.</summary>
public sealed class LodgingGateOpenerWorkerController : LodgingWorker
{
    public override bool IsOnCall => isWorking;

    public override Node Workplace => lodgingController.Node;

    protected override List<LodgingController> Lodgings => LodgingManager.instance.cleanLodgingControllers;

    public override Routine DoJob()
    {
        yield return Wait.Seconds(GateTime);
    }
}
