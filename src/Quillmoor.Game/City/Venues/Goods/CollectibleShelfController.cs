namespace Quillmoor.Game;

public abstract class CollectibleShelfController : Component
{
    public abstract bool IsItemAvailable { get; }

    public abstract void ClientItemCollected(RegisterClientController client);
}
