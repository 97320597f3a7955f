/*
 * Builds the upgrade dialog with a page for the player and one for the couriers, and attaches the
 * UpgradeManager that runs it. The constructor makes the empty pages first, because
 * UpgradeRow.Create adds each row to its page while the manager is being filled in.
 */
namespace Quillmoor.Content;

/// <summary>The upgrade menu. The zone that opens it decides which of its two pages shows.</summary>
public sealed class UpgradeScreen : Dialog
{
    public UpgradeScreen(int city)
        : base("key_upgrade_title", Theme.Accent)
    {
        Column player = Page("key_upgrade_player_page", Icons.Player);
        Column couriers = Page("key_upgrade_staff_page", StaffOfficeModel.Icon);
        // Initializers run from top to bottom, so moving these lines also moves the rows on their
        // page.
        Menu = Attach(
            new UpgradeManager
            {
                panel = this,
                level1Upgrades = player,
                level1HR = couriers,
                playerSpeed = UpgradeRow.Create(player, Upgrades.PlayerSpeed, city),
                playerStack = UpgradeRow.Create(player, Upgrades.PlayerStack, city),
                Employee = UpgradeRow.Create(couriers, Upgrades.Employee, city),
                EmployeeCapacity = UpgradeRow.Create(couriers, Upgrades.EmployeeCapacity, city),
                EmployeeSpeed = UpgradeRow.Create(couriers, Upgrades.EmployeeSpeed, city),
            }
        );
        // The close button goes through the manager, which has to be attached by now.
        CloseButton.Clicked = Menu.CloseBackground;
    }

    public UpgradeManager Menu { get; }

    private Column Page(string titleKey, Sprite icon) =>
        Column.Add(
            new Column
            {
                Fit = Axes.Y,
                Spacing = 18,
                Children = [new Row { Spacing = 18, Children = [new Icon(icon, 100), new BodyText(titleKey)] }],
            }
        );
}
