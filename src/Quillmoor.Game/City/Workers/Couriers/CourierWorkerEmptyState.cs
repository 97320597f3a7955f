/*
 * A resting courier looks for work by trying to take an order.
 */
namespace Quillmoor.Game;

public sealed class CourierWorkerEmptyState : WorkerRestingState<CourierWorkerController>
{
    protected override void LookForWork(CourierWorkerController courier) => courier.TryTakeOrder();
}
