namespace Quillmoor.Game;

public sealed class LodgingManager : Component
{
    public required Sprite icon;
    public readonly List<Component> lodgingControllers = [];
    public readonly List<RegisterClientController> squareClients = [];

    public bool IsFull() =>
        MuseumManager.instance.museums.TrueForAll(static museum => museum.squareClients.Count >= 10);
}
