namespace Quillmoor.Desktop;

/// <summary>Coarse stand-ins for small meshes: a shadow a few texels wide shows none of their detail.</summary>
internal static class Silhouette
{
    private const int CellsPerSide = 3;

    /// <summary>
    /// Melts the vertices of each cell of a grid into their mean, and drops the triangles that collapse. The means
    /// lie inside a rounded shape, so the stand-in does not shade the surface that it stands for.
    /// </summary>
    public static Mesh Of(Mesh mesh)
    {
        Vector3 cellSize = Vector3.Max(mesh.Bounds.Size * 1.001f / CellsPerSide, new Vector3(1e-4f));
        Vector3[] cellOf = [.. mesh.Positions.Select(point => Vector3.Truncate((point - mesh.Bounds.Min) / cellSize))];
        List<Vector3> cells = [.. cellOf.Distinct()];
        int[] meltedInto = [.. cellOf.Select(cell => cells.IndexOf(cell))];

        // The fourth lane counts the vertices.
        var sums = new Vector4[cells.Count];
        for (int i = 0; i < meltedInto.Length; i++)
            sums[meltedInto[i]] += new Vector4(mesh.Positions[i], 1);

        IEnumerable<int> indices = mesh
            .Indices.Select(index => meltedInto[index])
            .Chunk(3)
            .Where(corners => corners.Distinct().Count() == 3)
            .SelectMany(corners => corners);
        return new Mesh(
            [.. sums.Select(sum => sum.AsVector3() / sum.W)],
            new Vector3[sums.Length],
            new Color[sums.Length],
            [.. indices]
        );
    }
}
