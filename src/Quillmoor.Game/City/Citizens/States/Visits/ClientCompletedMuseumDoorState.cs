namespace Quillmoor.Game;

/// <summary>To a seat behind a door or in a vehicle, where the citizen is out of sight until the venue lets it go.</summary>
public sealed class ClientCompletedMuseumDoorState : ClientWalkState
{
    protected override void Arrive(RegisterClientController citizen)
    {
        Events.ClientArrivedRegisterEvent.Raise(citizen);
        citizen.Model.Active = false;
        Animator.SetBool("Walk", false);
    }
}
