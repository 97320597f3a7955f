namespace Quillmoor.Game;

public sealed class MuseumController : Component
{
    public required Sprite icon;
    public readonly List<RegisterClientController> squareClients = [];
}
