/*
 * Takes one catalogue row from its price to being worn. SkinManager fills the row through
 * SetItemData, which reads ownership and advert progress back from the save and puts the look on
 * again if it was worn last. A click on the payment button goes to BuySkin: money, gems or a free
 * look lead straight to CompletePurchase, while adverts come back one at a time as reward events
 * through OnAdWatched. CompletePurchase stores the ownership, equips through SkinRow and tells
 * tutorial copies of the same look.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>A look from the catalogue, for money, gems, a number of adverts or nothing.</summary>
public sealed class SkinItemController : SkinRow
{
    public required Label moneyText;
    public required Label gemText;
    public required Label adText;
    public required Button buyMoneyButton;
    public required Button buyGemButton;
    public required Button buyAdButton;
    public required Button freeButton;
    public required Button buyStoreButton;

    private int price;
    private int adsWatched;
    private bool _isTutorial;

    public SkinPaymentType currentPaymentType { get; private set; }

    /// <summary>Names the row in the save file, and is the id of its advert.</summary>
    public string skinKey { get; private set; } = "";

    public Button PaymentButton =>
        currentPaymentType switch
        {
            SkinPaymentType.Money => buyMoneyButton,
            SkinPaymentType.Gem => buyGemButton,
            SkinPaymentType.Ad => buyAdButton,
            SkinPaymentType.Store => buyStoreButton,
            _ => freeButton,
        };

    private int requiredAds => price;

    public void SetItemData(
        Sprite sprite,
        int value,
        Mesh mesh,
        SkinTypes type,
        int id,
        SkinPaymentType paymentType,
        bool isTutorial
    )
    {
        (icon.Sprite, price, skinMesh, skinType, ID) = (sprite, value, mesh, type, id);
        (currentPaymentType, _isTutorial) = (paymentType, isTutorial);
        skinKey = FormattableString.Invariant($"{type}_{id}");
        adsWatched = SkinDataManager.GetAdsWatched(skinKey);
        ShowPrice();

        // An unowned look shows its price button and neither equip button, because OnCreate hid
        // both and ShowWorn is not reached.
        PaymentButton.Active = !SkinDataManager.IsSkinPurchased(skinKey);
        if (PaymentButton.Active)
            return;
        if (SkinDataManager.GetEquippedSkin(type) == id)
            PutOn();
        else
            ShowWorn(false);
    }

    public override void BuySkin()
    {
        CollectibleUIController wallet = CollectibleUIController.instance;
        switch (currentPaymentType)
        {
            case SkinPaymentType.Money when wallet.CheckMoneyAvailable(price):
                PayWith(CollectibleType.Money);
                break;
            case SkinPaymentType.Gem when wallet.CheckTicketAvailable(price):
                PayWith(CollectibleType.Ticket);
                break;
            case SkinPaymentType.Ad:
                SDKManager.Instance.ShowRewardedAd(skinKey);
                break;
            case SkinPaymentType.Free:
                CompletePurchase();
                break;
            // Also reached by a Money or Gem look whose guard failed, so a player who cannot
            // afford it is sent to the shop.
            default:
                UIManager.Instance.ShopOpen();
                break;
        }
    }

    public void OnAdWatched(string key)
    {
        // The event is shared with other rows and the wheel, so the key decides whose advert it
        // was.
        if (key != skinKey)
            return;

        // Saved at once, so progress outlasts the session: with a price of 3, two adverts show 2/3
        // and the third buys the look.
        SkinDataManager.SetAdsWatched(skinKey, ++adsWatched);
        ShowPrice();
        if (adsWatched >= requiredAds)
            CompletePurchase();
    }

    public void TutorialEquip(SkinTypes type, int id)
    {
        // Only a copy reacts, and CompletePurchase does not raise the event for a copy, so one
        // purchase cannot set off an endless chain.
        if (_isTutorial && type == skinType && id == ID)
            CompletePurchase();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (Button button in (Button[])[buyMoneyButton, buyGemButton, buyAdButton, freeButton, buyStoreButton])
            (button.Active, button.Clicked) = (false, BuySkin);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Events.RewardClaimedEvent, OnAdWatched);
        Listen(Events.SkinTutorialEvent, TutorialEquip);
    }

    /// <summary>
    /// Id 0 matches no look except possibly the first of its slot, so MeshOf turns it into the
    /// default mesh.
    /// </summary>
    protected override void StoreWorn(bool isWorn) => SkinDataManager.EquipSkin(skinType, isWorn ? ID : 0);

    private void ShowPrice()
    {
        moneyText.Text = gemText.Text = price.ToString(CultureInfo.InvariantCulture);
        adText.Text = FormattableString.Invariant($"{adsWatched}/{requiredAds}");
    }

    private void PayWith(CollectibleType currency)
    {
        Events.AddCollectibleEvent.Raise(currency, -price);
        CompletePurchase();
    }

    private void CompletePurchase()
    {
        SkinDataManager.BuySkin(skinKey);
        PaymentButton.Active = false;
        EquipSkin();
        if (!_isTutorial)
            Events.SkinTutorialEvent.Raise(skinType, ID);
    }
}
