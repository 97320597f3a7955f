namespace Quillmoor.Game;

/// <summary>The walk to a queue slot: tell the venue, glide onto the mark and wait there.</summary>
public abstract class ClientQueueWalkState(GameEvent<RegisterClientController> arrived) : ClientWalkState
{
    private const float GlideTime = 0.2f;

    protected override void Arrive(RegisterClientController citizen)
    {
        // The venue may answer with another slot, which the glide then heads for, or send the citizen home.
        arrived.Raise(citizen);
        if (citizen.target is null)
            return;

        citizen.Node.MoveTo(Footing(citizen), GlideTime);
        citizen.SwitchState(citizen.WaitingRegisterState);
    }
}
