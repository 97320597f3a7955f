namespace Quillmoor.Game;

/// <summary>A courier takes orders on the way home too.</summary>
public sealed class CourierWorkerGoingBaseState : WorkerGoingBaseState<CourierWorkerController>
{
    public override void Update(CourierWorkerController courier)
    {
        if (!courier.TryTakeOrder())
            base.Update(courier);
    }
}
