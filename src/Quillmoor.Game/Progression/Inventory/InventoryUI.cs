/*
 * Shows one item's amount and icon, and on a click hands the item last given to UpdateUI to the
 * controller's ShowInfo. UpdateUI has to run before the first click, since both private fields
 * start as null.
 */
namespace Quillmoor.Game;

/// <summary>A filled slot of the inventory.</summary>
public sealed class InventoryUI : Component
{
    public required Label ItemAmountText;
    public required Image ItemIconImage;
    public required Button button;

    private Item currentItem = null!;
    private InventoryController inventoryController = null!;

    public void UpdateUI(Item item, InventoryController inventory)
    {
        (currentItem, inventoryController) = (item, inventory);
        ItemAmountText.Text = FormattableString.Invariant($"x{item.Amount}");
        ItemAmountText.Active = item.Amount != 0;
        ItemIconImage.Sprite = item.Data.Icon;
    }

    protected override void OnCreate() => button.Clicked = () => inventoryController.ShowInfo(currentItem);
}
