namespace Quillmoor.Desktop;

/// <summary>
/// The still scenery of one square of the map, in one material, as a single mesh. Its shadow casters come first, to
/// be drawn apart from the rest, and in each part tall pieces before flat ones, so that what lies below is not shaded
/// where they cover it.
/// </summary>
internal sealed class Chunk : IDisposable
{
    private readonly GpuMesh mesh;
    private readonly int indexCount;
    private readonly int casterIndexCount;

    public Chunk(Material material, IEnumerable<StillPiece> pieces)
    {
        StillPiece[] sorted =
        [
            .. pieces.OrderByDescending(piece => piece.CastsShadow).ThenByDescending(piece => piece.Bounds.Max.Y),
        ];
        Mesh merged = Merge(sorted);
        casterIndexCount = sorted.Where(piece => piece.CastsShadow).Sum(piece => piece.Mesh.Indices.Length);
        (Material, Bounds, indexCount) = (material, merged.Bounds, merged.Indices.Length);
        mesh = new GpuMesh(merged, cut: casterIndexCount);
    }

    public Material Material { get; }

    public Bounds Bounds { get; }

    /// <summary>Tells which pieces it was merged from.</summary>
    public long Fingerprint { get; init; }

    public bool CastsShadow => casterIndexCount > 0;

    public void DrawCasters(in Frustum frustum) => mesh.DrawInPlace(frustum, 0, casterIndexCount);

    /// <summary>Draws the pieces that cast no shadow: mostly the ground.</summary>
    public void DrawRest(in Frustum frustum) =>
        mesh.DrawInPlace(frustum, casterIndexCount, indexCount - casterIndexCount);

    public void Dispose() => mesh.Dispose();

    private static Mesh Merge(StillPiece[] pieces)
    {
        int vertexCount = pieces.Sum(piece => piece.Mesh.Positions.Length);
        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var colors = new Color[vertexCount];
        var indices = new int[pieces.Sum(piece => piece.Mesh.Indices.Length)];

        (int vertex, int index) = (0, 0);
        foreach ((Mesh source, Matrix4x4 transform, Color tint, _, _) in pieces)
        {
            bool isMirrored = transform.GetDeterminant() < 0;
            for (int i = 0; i < source.Indices.Length; i++)
                indices[index++] = vertex + source.Indices[isMirrored ? ^(i + 1) : i];

            Matrix4x4.Invert(transform, out Matrix4x4 inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            for (int i = 0; i < source.Positions.Length; i++, vertex++)
            {
                positions[vertex] = Vector3.Transform(source.Positions[i], transform);
                normals[vertex] = Vector3.TransformNormal(source.Normals[i], forNormals);
                colors[vertex] = tint == Color.White ? source.Colors[i] : source.Colors[i] * tint;
            }
        }
        return new Mesh(positions, normals, colors, indices);
    }
}
