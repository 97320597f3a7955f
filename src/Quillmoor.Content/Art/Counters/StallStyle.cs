namespace Quillmoor.Content;

/// <summary>What sets one counter's shop apart from the others.</summary>
/// <param name="Emblem">About a unit tall, standing on its origin: the giant on the roof, and the shop's picture.</param>
/// <param name="Wares">What stands on the shelves in the window.</param>
/// <param name="Fittings">Draws what is fixed to the counter, whose top is at height 0.</param>
internal sealed record StallStyle(
    Color Accent,
    Color Walls,
    Color Top,
    Mesh Emblem,
    IReadOnlyList<Mesh> Wares,
    Action<MeshBuilder> Fittings
)
{
    public Mesh Stall => field ??= StallModel.Build(this);

    public Sprite Picture => field ??= new Sprite(() => Emblem) { View = new(14, 190, 0), Pixels = 256 };
}
