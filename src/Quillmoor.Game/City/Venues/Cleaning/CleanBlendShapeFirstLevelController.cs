namespace Quillmoor.Game;

/// <summary>The mess in front of an inn, which stops its receptionist. It is there for as long as its node is shown.</summary>
public sealed class CleanBlendShapeFirstLevelController : CleaningMess
{
    public required ParticleEffect messParticle;

    /// <summary>Set by the lodging that it belongs to.</summary>
    public LodgingController lodgingController = null!;

    protected override void OnEnable()
    {
        MakeDirty();
        GrowDirt();
        messParticle.Play();
    }

    protected override void OnDisable() => messParticle.Stop();

    protected override void OnCleaned()
    {
        base.OnCleaned();
        lodgingController.lodgingFirstState.Cleaned();
        GiveTickets(1);
        After(PopTime, () => Node.Active = false);
    }
}
