using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Keeps everything that promised to stand still merged into chunks, and merges anew when the set changes.</summary>
internal sealed class StillScenery : IDisposable
{
    private const float ChunkSide = 14;

    private readonly List<Chunk> chunks = [];
    private readonly Comparison<Chunk> nearestFirst;
    private Vector3 eye;

    public StillScenery() => nearestFirst = (a, b) => Rank(a).CompareTo(Rank(b));

    public ReadOnlySpan<Chunk> Chunks => CollectionsMarshal.AsSpan(chunks);

    /// <summary>Differs for every set of pieces.</summary>
    public long Fingerprint { get; private set; }

    public static bool Takes(MeshRenderer renderer) => renderer.IsStill && renderer.Material != Material.Glass;

    public void Refresh(Vector3 cameraPosition)
    {
        long fingerprint = 0;
        foreach (MeshRenderer renderer in MeshRenderer.Live)
        {
            if (Takes(renderer))
                fingerprint += RuntimeHelpers.GetHashCode(renderer);
        }
        if (fingerprint != Fingerprint)
            Merge();
        (Fingerprint, eye) = (fingerprint, cameraPosition);
        chunks.Sort(nearestFirst);
    }

    public void Dispose()
    {
        chunks.ForEach(chunk => chunk.Dispose());
        chunks.Clear();
    }

    /// <summary>Sheets that span many squares lie under everything else, so they are drawn last.</summary>
    private float Rank(Chunk chunk) => Vector3.Distance(eye, chunk.Bounds.Centre) + chunk.Bounds.Size.Length() * 4;

    private void Merge()
    {
        Dispose();
        IEnumerable<MeshRenderer> still = MeshRenderer
            .Live.ToArray()
            .Where(renderer => Takes(renderer) && renderer.Mesh is { Indices.Length: > 0 });
        foreach (var square in still.GroupBy(renderer => (renderer.Material, SquareOf(BoundsOf(renderer)))))
            chunks.Add(new Chunk(square.Key.Material, square.Select(PieceOf)));
    }

    private static Bounds BoundsOf(MeshRenderer renderer) =>
        renderer.Mesh!.Bounds.Transformed(renderer.Node.WorldMatrix);

    /// <summary>Very large pieces keep to themselves, or their neighbours would never be culled.</summary>
    private static (int, int, bool) SquareOf(Bounds bounds) =>
        (
            (int)MathF.Floor(bounds.Centre.X / ChunkSide),
            (int)MathF.Floor(bounds.Centre.Z / ChunkSide),
            MathF.Max(bounds.Size.X, bounds.Size.Z) > ChunkSide
        );

    private static StillPiece PieceOf(MeshRenderer renderer)
    {
        Bounds bounds = BoundsOf(renderer);
        return new(renderer.Mesh!, renderer.Node.WorldMatrix, renderer.Tint, bounds, Sun.IsBlockedBy(renderer, bounds));
    }
}
