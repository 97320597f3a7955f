namespace Quillmoor.Game;

/// <summary>Carries goods from a machine to a shelf that has asked for them.</summary>
public sealed class CourierWorkerController()
    : WalkingWorker<CourierWorkerController>(
        new CourierWorkerEmptyState(),
        new CourierWorkerGoingWorkState(),
        new CourierWorkerGoingBaseState()
    )
{
    private const float SpeedPerLevel = 0.5f;
    private const float AppearTime = 0.75f;
    private const float SettleTime = 0.5f;

    public readonly List<CollectibleController> collectibles = [];
    public required Node handPos;

    /// <summary>How many items it carries at once.</summary>
    public int courierStackLevel = 1;
    public CollectibleShelfController? courierOrderData;
    public ProducingData? produceOrderData;

    private int courierSpeedLevel;
    private float baseSpeed;

    /// <summary>Sets off for the shelf that has waited longest, if some machine makes what it sells.</summary>
    public bool TryTakeOrder()
    {
        DataManager city = DataManager.instance;
        if (!isWorking || city.emptyCollectible.Count == 0)
            return false;

        CollectibleShelfController shelf = city.emptyCollectible[0];
        foreach (ProducingData machine in city.producingData)
        {
            if (machine.collectibleType != shelf.collectType)
                continue;
            (courierOrderData, produceOrderData) = (shelf, machine);
            city.emptyCollectible.RemoveAt(0);
            SwitchState(WorkerGoingWorkState);
            return true;
        }
        return false;
    }

    protected override void OnEnable() => Listen(Events.UpgradeEvent, UpgradeCheck);

    protected override void OnStart()
    {
        base.OnStart();
        courierStackLevel = 1 + UpgradeLevels.Of(UpgradeType.EmployeeCapacity);
        baseSpeed = _agent.Speed;
        SetSpeedLevel(UpgradeLevels.Of(UpgradeType.EmployeeSpeed));
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(1, AppearTime, Ease.OutBounce).Then(() => After(SettleTime, () => isWorking = true));
    }

    private void SetSpeedLevel(int level)
    {
        courierSpeedLevel = level;
        _agent.Speed = baseSpeed + SpeedPerLevel * courierSpeedLevel;
    }

    private void UpgradeCheck(UpgradeType type)
    {
        // Before it has started, the stored levels that it is about to read include this one.
        if (currentState is null)
            return;
        if (type == UpgradeType.EmployeeSpeed)
            SetSpeedLevel(courierSpeedLevel + 1);
        else if (type == UpgradeType.EmployeeCapacity)
            courierStackLevel++;
    }
}
