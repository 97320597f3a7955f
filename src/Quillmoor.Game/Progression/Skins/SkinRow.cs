namespace Quillmoor.Game;

/// <summary>A look in the wardrobe that, once it is owned, can be put on and taken off.</summary>
public abstract class SkinRow : Component
{
    public required Image icon;
    public required Button equipButton;
    public required Button unequipButton;
    public SoundClip? _audioClip;
    public int ID;
    public SkinTypes skinType;
    public Mesh? skinMesh;

    /// <summary>Told whether the look is worn, whenever the row's buttons change over.</summary>
    public Action<bool>? wornChanged;

    public bool isEquipped { get; private set; }

    public abstract void BuySkin();

    public void EquipSkin()
    {
        AudioManager.Instance.PlayClip(_audioClip);
        PutOn();
    }

    public virtual void UnequipSkin()
    {
        ShowWorn(false);
        Events.SkinChangeEvent.Raise(skinType, SkinManager.instance.GetDefaultMesh(skinType));
        StoreWorn(false);
    }

    /// <summary>Another look of the slot has been put on.</summary>
    public void ButtonEquipReset(SkinTypes skin, Mesh? currentMesh)
    {
        if (isEquipped && skin == skinType && currentMesh != skinMesh)
            OnReplaced();
    }

    protected override void OnCreate()
    {
        equipButton.Clicked += EquipSkin;
        unequipButton.Clicked += UnequipSkin;
        equipButton.Active = unequipButton.Active = false;
    }

    protected override void OnEnable() => Listen(Events.SkinButtonResetEvent, ButtonEquipReset);

    protected abstract void StoreWorn(bool isWorn);

    protected virtual void OnReplaced() => ShowWorn(false);

    /// <summary>Equips without a sound, as when a city loads.</summary>
    protected void PutOn()
    {
        ShowWorn(true);
        Events.SkinChangeEvent.Raise(skinType, skinMesh);
        Events.SkinButtonResetEvent.Raise(skinType, skinMesh);
        StoreWorn(true);
    }

    protected void ShowWorn(bool isWorn)
    {
        (isEquipped, equipButton.Active, unequipButton.Active) = (isWorn, !isWorn, isWorn);
        wornChanged?.Invoke(isWorn);
    }
}
