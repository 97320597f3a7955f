namespace Quillmoor.Desktop;

/// <summary>A piece of scenery on its way into a chunk.</summary>
internal sealed record StillPiece(Mesh Mesh, Matrix4x4 Transform, Color Tint, Bounds Bounds, bool CastsShadow);
