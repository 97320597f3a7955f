/*
 * Points the inherited museum at the first entry of currentVehicle, so the workplace, the open
 * check and the gate all follow that vehicle; camera moves do not stop it from looking.
 */
namespace Quillmoor.Game;

/// <summary>Opens the gate of whichever vehicle has been parked longest.</summary>
public sealed class GateOpenerVehicleWorkerController : GateOpenerWorkerController
{
    public override bool IsOnCall => isWorking && museumController.isHaveEnergy;

    public override bool TakeJob()
    {
        if (DataManager.instance.currentVehicle is not [var first, ..])
            return false;
        museumController = first;
        return true;
    }

    public override Routine DoJob()
    {
        // The step has to end first, because the base job opens the gate at once.
        yield return Wait.For(StepOntoWorkplace());
        yield return Wait.For(base.DoJob());
    }
}
