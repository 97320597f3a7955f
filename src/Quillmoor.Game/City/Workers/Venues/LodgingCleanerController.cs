/*
 * Walks to the first dirty lodging's target and cleans for seven seconds; a camera move holds back
 * new jobs, not the one in hand.
 */
namespace Quillmoor.Game;

/// <summary>Cleans the rooms of dirty hotels.</summary>
public sealed class LodgingCleanerController : LodgingWorker
{
    private const float CleaningTime = 7;

    public override bool IsOnCall => isWorking && !GameManager.Instance.isCameraMoving;

    public override Node Workplace => lodgingController.target;

    protected override List<LodgingController> Lodgings => LodgingManager.instance.dirtyLodgingControllers;

    public override void StopWorker()
    {
        base.StopWorker();
        // Until OnStart has set a state, the base is not recorded either, and there is nowhere to
        // return to.
        if (currentState is not null)
            (Node.Position, Node.Rotation) = (basePosition, baseRotation);
    }

    public override Routine DoJob()
    {
        // Not waited for, so the step runs within the cleaning time.
        StepOntoWorkplace();
        lodgingController.WorkerCleaning(CleaningTime);
        yield return Wait.Seconds(CleaningTime);
    }
}
