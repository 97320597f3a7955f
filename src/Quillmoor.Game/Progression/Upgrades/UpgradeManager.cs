/*
 * Passes menu, advert, tutorial and purchase events on to the five upgrade rows, and opens and
 * closes their panel. SetUpRows signs the rows into _attributeses, waits a frame, then loads their
 * levels and decides which of them show. The event handlers walk that list and let each row judge
 * for itself whether it is concerned. Opening also sets isCameraMoving, and closing an open panel
 * clears it.
 */
namespace Quillmoor.Game;

/// <summary>The upgrade menu, with a page for the player and one for the couriers.</summary>
public sealed class UpgradeManager : Component
{
    private const float SlideTime = 0.5f;

    public required Popup panel;
    public required Node level1HR;
    public required Node level1Upgrades;
    public required LevelAttributes playerSpeed;
    public required LevelAttributes playerStack;
    public required LevelAttributes Employee;
    public required LevelAttributes EmployeeCapacity;
    public required LevelAttributes EmployeeSpeed;

    private readonly List<LevelAttributes> _attributeses = [];

    public bool IsOpen => panel.IsOpen;

    public IReadOnlyList<LevelAttributes> Rows => _attributeses;

    public void CloseBackground()
    {
        // A zone asks for this whenever the player walks off it; a freeze that is not the menu's must stay.
        if (IsOpen)
        {
            GameManager.Instance.isCameraMoving = false;
            panel.SlideOut(SlideTime);
        }
        RefreshPrices();
    }

    protected override void OnEnable()
    {
        Listen(Events.UpgradeMenuEvent, OpenBackground);
        Listen(Events.UpgradeMenuCloseEvent, CloseBackground);
        Listen(Events.UpgradeEvent, CheckMoneyIsEnough);
        Listen(Events.RewardClaimedEvent, CheckRewardedUpgrade);
        Listen(Events.TutorialEvent, CheckUpgradeEnable);
    }

    protected override void OnStart() => Run(SetUpRows());

    private Routine SetUpRows()
    {
        // This order gives the rows their advert ids.
        foreach (LevelAttributes row in new[] { playerSpeed, playerStack, EmployeeSpeed, EmployeeCapacity, Employee })
            row.SignAttributes(_attributeses);
        yield return Wait.Frame;

        // Until this runs a row holds level 0 and price 0, whatever is stored.
        RefreshPrices();
        _attributeses.ForEach(row => row.CheckIsOpen());
    }

    private void OpenBackground(UpgradeMenuType upgradeMenuType)
    {
        // Tutorial progress and the wallet may have changed since the last opening, so both are
        // checked again before the panel slides in.
        foreach (LevelAttributes row in _attributeses)
        {
            row.CheckIsOpen();
            row.CheckIsMoneyEnough();
        }
        level1HR.Active = upgradeMenuType == UpgradeMenuType.HR;
        level1Upgrades.Active = upgradeMenuType == UpgradeMenuType.Upgrade;
        GameManager.Instance.isCameraMoving = true;
        panel.SlideIn(duration: SlideTime);
    }

    private void RefreshPrices()
    {
        foreach (LevelAttributes row in _attributeses)
        {
            row.SetPriceLevelAttributes();
            // The lock compares the wallet with the price that the call above has just set, so the
            // order matters.
            row.CheckIsMoneyEnough();
        }
    }

    /// <summary>
    /// The rows draw on one wallet, so buying one upgrade can put another out of reach.
    /// </summary>
    private void CheckMoneyIsEnough(UpgradeType upgradeType) => _attributeses.ForEach(row => row.CheckIsMoneyEnough());

    /// <summary>
    /// The ids differ within the list, so one advert raises at most one row.
    /// </summary>
    private void CheckRewardedUpgrade(string targetID) =>
        _attributeses.ForEach(row => row.CheckRewardedUpgradeId(targetID));

    private void CheckUpgradeEnable(int i)
    {
        foreach (LevelAttributes row in _attributeses)
            row.CheckUpgradeEnable(i);
    }
}
