namespace Quillmoor.Game;

/// <summary>A filled slot of the inventory.</summary>
public sealed class InventoryUI : Component
{
    public required Label ItemAmountText;
    public required Image ItemIconImage;
    public required Button button;

    public void UpdateUI(Item item, InventoryController inventory)
    {
        ItemAmountText.Text = FormattableString.Invariant($"x{item.Amount}");
        ItemAmountText.Active = item.Amount != 0;
        ItemIconImage.Sprite = item.Data.Icon;
        button.Clicked = () => inventory.ShowInfo(item);
    }
}
