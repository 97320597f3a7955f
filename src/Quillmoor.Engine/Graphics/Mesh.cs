namespace Quillmoor.Engine;

/// <summary>
/// Triangles coloured per vertex, never changed once made. A triangle's front is the side that
/// <c>Cross(b - a, c - a)</c> points to. Renderers that share a mesh are drawn together, so make each one once.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
{
    public static readonly Mesh Empty = new([], [], [], []);

    public string Name { get; init; } = "";

    public Vector3[] Positions => positions;

    public Vector3[] Normals => normals;

    public Color[] Colors => colors;

    public int[] Indices => indices;

    /// <summary>Where each vertex lies at a blend weight of 100, for a mesh that has a blend shape.</summary>
    public Vector3[]? BlendShape { get; init; }

    public Bounds Bounds { get; } = Bounds.Of(positions);
}
