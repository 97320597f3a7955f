namespace Quillmoor.Engine;

/// <summary>
/// Stops bodies and turns paths aside, whatever its height. It may appear and grow, but should not travel:
/// every move has the walkable ground worked out anew. One that lets agents through may travel freely.
/// </summary>
public sealed class Wall : Volume<Wall>
{
    /// <summary>Stops bodies only, and paths lead through it.</summary>
    public bool LetsAgentsThrough { get; init; }
}
