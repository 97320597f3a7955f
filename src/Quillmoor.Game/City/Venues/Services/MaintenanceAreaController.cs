namespace Quillmoor.Game;

/// <summary>A repair shop to which citizens bring their broken goods.</summary>
public abstract class MaintenanceAreaController : Component
{
    public readonly List<RegisterClientController> waitingClients = [];
}
