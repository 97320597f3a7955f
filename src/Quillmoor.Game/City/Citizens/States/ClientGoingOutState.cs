namespace Quillmoor.Game;

/// <summary>To the city's exit, and from there into the pool.</summary>
public sealed class ClientGoingOutState : ClientWalkState
{
    protected override Vector3 Destination(RegisterClientController citizen) =>
        DataManager.instance.clientOutPos.Position;

    protected override void Arrive(RegisterClientController citizen)
    {
        citizen.package?.ResetPackage();
        citizen.collectibleItem?.ResetCollectible();
        citizen.SwitchState(citizen.EmptyState);
    }
}
