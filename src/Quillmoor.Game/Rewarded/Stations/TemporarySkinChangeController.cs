namespace Quillmoor.Game;

/// <summary>A costume that is lent for nothing. Any other change of clothes ends it at once.</summary>
public sealed class TemporarySkinChangeController : TimedReward
{
    public const string CostumeOffer = "Super Hero Costume";

    public required Mesh head;
    public required Mesh acces;
    public required Mesh beard;
    public required Mesh chest;
    public required Mesh pants;

    /// <summary>Where the player changes, in a city that has such a place.</summary>
    public CostumeBooth? booth;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Events.SkinChangeEvent, SkinChanged);
    }

    protected override void TurnOn()
    {
        Events.SkinChangeEvent.Raise(SkinTypes.Head, head);
        Events.SkinChangeEvent.Raise(SkinTypes.Accessory, acces);
        Events.SkinChangeEvent.Raise(SkinTypes.Beard, beard);
        Events.SkinChangeEvent.Raise(SkinTypes.Chest, chest);
        Events.SkinChangeEvent.Raise(SkinTypes.Pants, pants);
    }

    protected override void TurnOff() => SkinManager.instance.SetSelectedCostume();

    protected override void OnGranted()
    {
        Analitik.NewEvent("costume_superman");
        booth?.PlayTransformation();
    }

    private void SkinChanged(SkinTypes slot, Mesh? mesh) => remainingTime = 0;
}
