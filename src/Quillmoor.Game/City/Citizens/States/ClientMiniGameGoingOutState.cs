namespace Quillmoor.Game;

/// <summary>To a counter's own exit, and from there into the pool.</summary>
public sealed class ClientMiniGameGoingOutState : ClientWalkState
{
    protected override void Arrive(RegisterClientController citizen) => citizen.SwitchState(citizen.EmptyState);
}
