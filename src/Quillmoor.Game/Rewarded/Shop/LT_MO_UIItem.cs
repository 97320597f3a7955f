/*
 * Draws one gift of the chain from the flags its controller passes to SetupItem, and handles the
 * press that takes it. The controller knows a step by its place in uiItems, so the step must be
 * listed there and sit beneath the controller's node.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>One step of the limited-time offer.</summary>
public sealed class LT_MO_UIItem : Component
{
    private const float Swell = 1.08f;

    public required ItemData itemData;
    public required Image icon;
    public required Label amountText;

    /// <summary>It has to block presses: nothing else keeps a closed or expired step from being taken.</summary>
    public required Node lockTransform;
    public required Node purchaseTransform;
    public required bool isInventoryItem;
    public required Button freeButton;

    private LimitedTimeMultipleOfferController limitedTimeMultipleOfferController =>
        Node.GetInParents<LimitedTimeMultipleOfferController>()!;

    public void SetupItem(bool isPurchased, bool isOpen)
    {
        icon.Sprite = itemData.Icon;
        amountText.Text = itemData.Value.ToString(CultureInfo.InvariantCulture);
        purchaseTransform.Active = isPurchased;
        freeButton.Active = !isPurchased;
        lockTransform.Active = !isOpen;
    }

    public void Purchase() =>
        limitedTimeMultipleOfferController.PurchaseItem(
            Array.IndexOf(limitedTimeMultipleOfferController.uiItems, this)
        );

    public void ItemUse() => itemData.Grant(isInventoryItem, 1);

    protected override void OnCreate() =>
        freeButton.Clicked = () =>
        {
            // The step is marked and saved before the item is granted, so a grant that fails
            // midway cannot be repeated by pressing again after a reload.
            Purchase();
            ItemUse();
            Node.Pulse(Swell);
        };
}
