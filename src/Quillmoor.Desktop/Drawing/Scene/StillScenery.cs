using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Keeps everything that promised to stand still merged into chunks. When pieces come or go, only their chunks are merged anew.</summary>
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
        long fingerprint = FingerprintOf(MeshRenderer.Live);
        if (fingerprint != Fingerprint)
            Merge();
        (Fingerprint, eye) = (fingerprint, cameraPosition);
        chunks.Sort(nearestFirst);
    }

    public void Dispose() => chunks.ForEach(chunk => chunk.Dispose());

    private static long FingerprintOf(ReadOnlySpan<MeshRenderer> renderers)
    {
        long sum = 0;
        foreach (MeshRenderer renderer in renderers)
        {
            // Squaring spreads the sums out, so that two sets all but never share one.
            if (Takes(renderer) && RuntimeHelpers.GetHashCode(renderer) is var hash)
                sum += (long)hash * hash;
        }
        return sum;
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

    /// <summary>Squares with casters go from near to far; those of bare ground after them, from the top layer down.</summary>
    private float Rank(Chunk chunk) =>
        chunk.CastsShadow ? Vector3.Distance(eye, chunk.Bounds.Centre) : 1000 - chunk.Bounds.Max.Y;

    private void Merge()
    {
        List<Chunk> stale = [.. chunks];
        chunks.Clear();
        IEnumerable<MeshRenderer[]> squares = MeshRenderer
            .Live.ToArray()
            .Where(renderer => Takes(renderer) && renderer.Mesh is { Indices.Length: > 0 })
            .GroupBy(renderer => (renderer.Material, SquareOf(BoundsOf(renderer))), (_, square) => square.ToArray());
        foreach (MeshRenderer[] square in squares)
        {
            long fingerprint = FingerprintOf(square);
            chunks.Add(
                stale.Find(chunk => chunk.Fingerprint == fingerprint)
                    ?? new Chunk(square[0].Material, square.Select(PieceOf)) { Fingerprint = fingerprint }
            );
        }
        foreach (Chunk chunk in stale.Except(chunks))
            chunk.Dispose();
    }
}
