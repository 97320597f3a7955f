namespace Quillmoor.Game;

/// <summary>Standing in a queue, at a register or anywhere else, until the venue moves the citizen on.</summary>
public sealed class ClientWaitingRegisterState : ClientBaseState
{
    private const float TurnTime = 0.2f;

    public override void EnterState(RegisterClientController citizen)
    {
        StandStill();
        if (citizen.target is { } slot)
            citizen.Node.RotateTo(slot.Rotation, TurnTime);
    }
}
