namespace Quillmoor.Game;

/// <summary>Into a hotel room, where the bag is put away.</summary>
public sealed class ClientMoveToLodgingTargetState : ClientWalkState
{
    protected override void Arrive(RegisterClientController citizen)
    {
        citizen.DestroyBag();
        Animator.SetBool("Walk", false);
    }
}
