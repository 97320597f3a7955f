/*
 * Walks a shopper to within reach of its shelf, turns it to face the shelf and hands over to the
 * waiting state.
 */
namespace Quillmoor.Game;

/// <summary>A shopper on the way to a shelf.</summary>
public sealed class ClientGoingItemState : ClientWalkState
{
    private const float ArmsLength = 0.5f;
    private const float TurnTime = 0.3f;

    protected override void Begin(RegisterClientController citizen)
    {
        // Update measures arrival against this distance, so the walk ends half a unit short.
        Agent.StoppingDistance = ArmsLength;
        SetOut(citizen);
    }

    protected override void Arrive(RegisterClientController citizen)
    {
        citizen.Node.TurnToward(Footing(citizen), TurnTime);
        citizen.SwitchState(citizen.ClientWaitingItemState);
    }
}
