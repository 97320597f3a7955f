namespace Quillmoor.Game;

/// <summary>A booth at which citizens try a headset on and buy one.</summary>
public abstract class VipAreaController : Component
{
    public readonly List<RegisterClientController> waitingClients = [];

    public abstract void VisionProStarted(RegisterClientController citizen);

    public abstract void GiveItemClient(RegisterClientController citizen);
}
