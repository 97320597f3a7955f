using System.Globalization;

namespace Quillmoor.Game;

/// <summary>Something sold for gems. A free item is first given once a day, and then once more for an advert.</summary>
public sealed class ShopMoneyItem : Component
{
    private const int FlyingIcons = 5;

    // All items share the day's two claims.
    private static readonly DailyClaim FreeClaim = new("LastFreePurchaseDate");
    private static readonly DailyClaim AdvertClaim = new("LastRewardedPurchaseDate");

    public required CollectibleType collectibleType;
    public required int moneyAmount;
    public required int price;
    public required Label moneyAmountText;
    public required Label priceText;
    public required Node costParent;
    public required Node freeParent;
    public required Node rewardedParent;
    public bool isFree;

    /// <summary>Shown elsewhere for as long as there is something to be had for nothing.</summary>
    public Node? freeBadge;

    private string rewardId = "";

    private bool CanBuyFreeItem => isFree && FreeClaim.IsAvailable;

    private bool CanBuyRewardedItem => isFree && AdvertClaim.IsAvailable;

    private Node DueFace =>
        CanBuyFreeItem ? freeParent
        : CanBuyRewardedItem ? rewardedParent
        : costParent;

    public void BuyMoney()
    {
        Node face = DueFace;

        // The face changed within this very frame, so the press was meant for another.
        if (!face.Active)
            return;

        if (face == freeParent)
        {
            FreeClaim.Use();
            Grant();
        }
        else if (face == rewardedParent)
            SDKManager.Instance.ShowRewardedAd(rewardId);
        else if (CollectibleUIController.instance.CheckTicketAvailable(price))
        {
            Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, -price);
            Grant();
        }
        else
            ShopManager.Instance.CenterScrollViewToTarget();
    }

    protected override void OnEnable() => Listen(Events.RewardClaimedEvent, RewardedClaim);

    protected override void OnStart()
    {
        moneyAmountText.Text = moneyAmount.ToString(CultureInfo.InvariantCulture);
        priceText.Text = price.ToString(CultureInfo.InvariantCulture);
        rewardId = FormattableString.Invariant($"{collectibleType}moneyAmount {isFree}:{price}");
    }

    // Another item's claim, or midnight, can change the face at any time.
    protected override void Update() => CheckIsFree();

    private void CheckIsFree()
    {
        Node face = DueFace;
        freeParent.Active = face == freeParent;
        rewardedParent.Active = face == rewardedParent;
        costParent.Active = face == costParent;
        freeBadge?.Active = face == freeParent;
    }

    private void RewardedClaim(string id)
    {
        if (id != rewardId)
            return;
        AdvertClaim.Use();
        Grant();
    }

    private void Grant()
    {
        Events.AddCollectibleEvent.Raise(collectibleType, moneyAmount);
        PurchaseAnimationController.instance.PurchaseAnimationMoney(FlyingIcons);
        AudioManager.Instance.Cash();
    }
}
