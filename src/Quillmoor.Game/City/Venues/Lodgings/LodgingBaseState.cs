namespace Quillmoor.Game;

/// <summary>How a lodging serves its guests at its present level.</summary>
public abstract class LodgingBaseState
{
    protected const float Tick = 0.2f;

    protected LodgingController _lodgingController { get; private set; } = null!;

    public virtual void EnterState(LodgingController lodgingController) => _lodgingController = lodgingController;

    /// <summary>Called when the player steps onto the lodging's pad, not while they stay there.</summary>
    public virtual void OnTriggerEnter(PlayerController player) { }

    public virtual void OnTriggerExit(PlayerController player) { }

    public virtual void ExitState() { }
}
