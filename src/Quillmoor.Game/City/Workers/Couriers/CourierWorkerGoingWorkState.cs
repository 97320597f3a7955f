/*
 * Sends the courier to the ordered machine, loads it there, then sends it to the shelf and empties
 * its stack item by item. Both walks end in Arrived, where isCollected decides which routine runs.
 * The state must be entered with both orders set; GoHome clears them together and hands over to
 * the state for going home.
 */
namespace Quillmoor.Game;

/// <summary>To the machine for a load, and on to the shelf with it.</summary>
public sealed class CourierWorkerGoingWorkState : WorkerWalkingState<CourierWorkerController>
{
    private const float LoadingTime = 0.5f;
    private const float HandOverInterval = 0.1f;

    private bool isCollected;

    public override void EnterState(CourierWorkerController courier)
    {
        // Without this reset, a second trip with the same state object would start by handing over
        // at the machine.
        isCollected = false;
        WalkTo(courier.produceOrderData!.target.Position);
    }

    protected override void Arrived(CourierWorkerController courier)
    {
        Animator.SetBool("Walk", false);
        CollectibleShelfController shelf = courier.courierOrderData!;
        courier.Run(isCollected ? HandOver(courier, shelf) : Load(courier, shelf));
    }

    private Routine Load(CourierWorkerController courier, CollectibleShelfController shelf)
    {
        // Asked before loading, so that without a slot the courier leaves empty-handed and the
        // goods stay at the machine.
        if (shelf.GetTargetCourier() is not { } slot)
        {
            GoHome(courier);
            yield break;
        }

        ProducingMachineController machine = courier.produceOrderData!.productController;
        machine.CollectCourierWorker(courier.handPos, courier, courier.courierStackLevel);
        Animator.SetBool("Carrying", true);
        yield return Wait.Seconds(LoadingTime);

        // Set before the second walk, so that its arrival hands over instead of loading again.
        isCollected = true;
        WalkTo(slot.Position);
    }

    private Routine HandOver(CourierWorkerController courier, CollectibleShelfController shelf)
    {
        // With nothing to sell, no shopper would ever put the shelf back on the waiting list.
        if (courier.collectibles.Count == 0)
            shelf.AskForGoods();

        while (courier.collectibles.Count > 0)
        {
            shelf.TakeItemFromCourier(courier.collectibles[0]);
            // The list shrinks by one each pass, so index 0 is the next item; three items take
            // about 0.3 seconds.
            courier.collectibles.RemoveAt(0);
            yield return Wait.Seconds(HandOverInterval);
        }

        Animator.SetBool("Carrying", false);
        GoHome(courier);
    }

    private static void GoHome(CourierWorkerController courier)
    {
        (courier.courierOrderData, courier.produceOrderData) = (null, null);
        courier.SwitchState(courier.WorkerGoingBaseState);
    }
}
