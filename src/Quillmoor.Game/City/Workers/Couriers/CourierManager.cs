/*
 * Switches on one courier for each Employee level. OnStart reads the stored level and shows that
 * many at once, while each later Employee upgrade runs PresentNewCourier, which turns the camera
 * on the newcomer for a while. upgradeLevel serves both as the count and as the index of the next
 * courier to show.
 */
namespace Quillmoor.Game;

/// <summary>Shows as many couriers as have been hired, and presents each new one.</summary>
public sealed class CourierManager : Component
{
    private const int ShowcasePriority = 15;
    private const float CameraTime = 0.75f;
    private const float AppearTime = 0.75f;
    private const float AdmireTime = 1.5f;

    /// <summary>In the order they are hired; all hidden at first.</summary>
    public required CourierWorkerController[] _courierWorkerController;
    public required VirtualCamera upgradeCam;

    /// <summary>How many couriers are shown.</summary>
    public int upgradeLevel;

    protected override void OnEnable() => Listen(Events.UpgradeEvent, OpenWorker);

    protected override void OnStart()
    {
        upgradeLevel = UpgradeLevels.Of(UpgradeType.Employee, upgradeLevel);
        for (int i = 0; i < upgradeLevel; i++)
            Show(i);
    }

    private void OpenWorker(UpgradeType type)
    {
        if (type == UpgradeType.Employee)
            Run(PresentNewCourier());
    }

    private Routine PresentNewCourier()
    {
        Events.UpgradeMenuCloseEvent.Raise();
        upgradeCam.Priority = ShowcasePriority;
        yield return Wait.Seconds(CameraTime);

        // Passes the old level as the index: at level 2, couriers 0 and 1 are out, so index 2
        // appears and the level becomes 3.
        Show(upgradeLevel++);
        yield return Wait.Seconds(AppearTime);

        AudioManager.Instance.ItemDrop();
        yield return Wait.Seconds(AdmireTime);

        upgradeCam.Priority = 0;
    }

    private void Show(int index)
    {
        // A level beyond the end of the array still counts but shows nobody.
        if (index < _courierWorkerController.Length)
            _courierWorkerController[index].Node.Active = true;
    }
}
