/*
 * Walks a citizen to the VIP queue and lists it there at most once before it starts waiting.
 */
namespace Quillmoor.Game;

public sealed class ClientGoingVipState : ClientWalkState
{
    protected override void Arrive(RegisterClientController citizen)
    {
        if (citizen._vipAreaController is { } area && !area.waitingClients.Contains(citizen))
            area.waitingClients.Add(citizen);
        citizen.SwitchState(citizen.WaitingRegisterState);
    }
}
