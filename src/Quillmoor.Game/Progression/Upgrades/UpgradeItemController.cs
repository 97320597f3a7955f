namespace Quillmoor.Game;

/// <summary>The widgets of one row of the upgrade menu. Its node's first child is the row's body.</summary>
public sealed class UpgradeItemController : Component
{
    /// <summary>The key of the tutorial phase of the city that the row belongs to.</summary>
    public required string tutorailStringID;

    /// <summary>Given by the menu. As text it is the id of the row's advert.</summary>
    public int ID = 999;
    public required Label priceText;
    public required Label ticketAmountText;
    public required Button upgradeButton;
    public required Button rewardedAdButton;
    public required Button ticketButton;
    public required Node maxButton;
    public required Node lockImage;
    public required Node freeButton;

    /// <summary>Filled by one step for every level bought.</summary>
    public required Slider levelBar;

    public Node Body => Node.Children[0];
}
