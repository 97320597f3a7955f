using System.Globalization;

namespace Quillmoor.Game;

/// <summary>A look outside the catalogue, for one advert. It keeps its state in the preferences.</summary>
public sealed class SkinPrivateItemController : SkinRow
{
    public required Button buyButton;

    private string AdvertId => ID.ToString(CultureInfo.InvariantCulture);

    private string BoughtKey => $"{skinType}: {skinMesh?.Name}: {AdvertId}";

    private string EquipKey => $"Equip- {skinType}: ";

    public override void BuySkin() => SDKManager.Instance.ShowRewardedAd(AdvertId);

    public void RewardedSkin(string id)
    {
        if (id != AdvertId)
            return;

        buyButton.Active = false;
        ShowWorn(false);
        AudioManager.Instance.ItemDrop();
        Prefs.SetInt(BoughtKey, 0);
    }

    public override void UnequipSkin()
    {
        base.UnequipSkin();
        Events.SkinUnEquipEvent.Raise(skinType);
    }

    public void Restore()
    {
        buyButton.Active = !Prefs.HasKey(BoughtKey);
        if (buyButton.Active)
            return;
        if (Prefs.GetInt(EquipKey) == ID)
            PutOn();
        else
            ShowWorn(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buyButton.Clicked += BuySkin;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Events.RewardClaimedEvent, RewardedSkin);
    }

    // The file and the preference must never both name a look, or the wrong one could win at the next load.
    protected override void StoreWorn(bool isWorn)
    {
        Prefs.SetInt(EquipKey, isWorn ? ID : 0);
        SkinDataManager.EquipSkin(skinType, 0);
    }

    protected override void OnReplaced()
    {
        base.OnReplaced();
        Prefs.SetInt(EquipKey, 0);
    }
}
