namespace Quillmoor.Engine;

/// <summary>Ground to walk on. Its top is the surface, so a size without height lies level with its node.</summary>
public sealed class Floor : Volume<Floor>;
