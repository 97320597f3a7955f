/*
 * Serves one assigned museum: a poll takes the job while it is open, and the gate is opened on
 * arrival only if the job is still open then.
 */
namespace Quillmoor.Game;

/// <summary>Opens a door museum for its next batch.</summary>
public class GateOpenerWorkerController : VenueWorker
{
    public required MuseumController museumController;

    public override bool IsOnCall => isWorking && museumController.isHaveEnergy && !GameManager.Instance.isCameraMoving;

    public override Node Workplace => museumController.GetWorkerTarget();

    /// <summary>
    /// The museum's answer is inverted: true from the check means that there is no job.
    /// </summary>
    public override bool IsJobOpen => !museumController.CheckIsWorkerNeeded();

    public override bool TakeJob() => IsJobOpen;

    public override Routine DoJob()
    {
        museumController.WorkerGateOpen();
        yield return Wait.Seconds(GateTime);
    }
}
