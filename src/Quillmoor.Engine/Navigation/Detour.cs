namespace Quillmoor.Engine;

/// <summary>Ground that paths go round where they can, though it stops nobody and may be where a walk ends.</summary>
public sealed class Detour : Volume<Detour>;
