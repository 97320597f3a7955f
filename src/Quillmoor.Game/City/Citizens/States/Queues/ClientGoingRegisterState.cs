/*
 * Walks a citizen to its register slot with a randomly drawn idle pose, announcing arrival through
 * the base class.
 */
namespace Quillmoor.Game;

public sealed class ClientGoingRegisterState() : ClientQueueWalkState(Events.ClientArrivedRegisterEvent)
{
    private const float LastIdlePose = 2.99f;

    protected override void Begin(RegisterClientController citizen)
    {
        Animator.SetFloat("IdleIndex", Rng.Range(0, LastIdlePose));
        SetOut(citizen);
    }
}
