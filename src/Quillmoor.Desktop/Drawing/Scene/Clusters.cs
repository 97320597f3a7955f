using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// A mesh's triangles cut into runs that each lie within a small box, in the order they were made, so that the
/// runs out of sight can be left out of a draw and what is drawn keeps its order.
/// </summary>
internal sealed class Clusters
{
    private const float Side = 4;

    /// <summary>Fewer triangles than this cost less to draw along than to skip with one more call.</summary>
    private const int ShortestGap = 128 * 3;

    private readonly List<(int First, int Count, Bounds Bounds)> clusters = [];
    private readonly List<(int First, int Count)> runs = [];

    /// <param name="cut">An index that no cluster reaches across.</param>
    public Clusters(Mesh mesh, int cut)
    {
        for (int index = 0; index < mesh.Indices.Length; index += 3)
        {
            Bounds triangle = Corners(mesh, index);
            if (clusters.Count > 0 && index != cut && clusters[^1] is var last)
            {
                Bounds joined = last.Bounds.Union(triangle);
                if (Math.Max(joined.Size.X, Math.Max(joined.Size.Y, joined.Size.Z)) <= Side)
                {
                    clusters[^1] = (last.First, last.Count + 3, joined);
                    continue;
                }
            }
            clusters.Add((index, 3, triangle));
        }
    }

    /// <summary>
    /// The runs of indices from <paramref name="start"/> to <paramref name="end"/> that a frustum may see, with short
    /// gaps drawn along. Valid until the next call.
    /// </summary>
    public ReadOnlySpan<(int First, int Count)> Seen(in Frustum frustum, in Matrix4x4 toWorld, int start, int end)
    {
        runs.Clear();
        foreach ((int first, int count, Bounds bounds) in CollectionsMarshal.AsSpan(clusters))
        {
            if (first < start || first >= end || !frustum.Touches(bounds.Transformed(toWorld)))
                continue;
            if (runs.Count > 0 && runs[^1] is var last && first - (last.First + last.Count) < ShortestGap)
                runs[^1] = (last.First, first + count - last.First);
            else
                runs.Add((first, count));
        }
        return CollectionsMarshal.AsSpan(runs);
    }

    private static Bounds Corners(Mesh mesh, int index)
    {
        ReadOnlySpan<int> corners = mesh.Indices.AsSpan(index, 3);
        Bounds bounds = Bounds.Of([mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]]);
        return mesh.BlendShape is { } blended
            ? bounds.Union(Bounds.Of([blended[corners[0]], blended[corners[1]], blended[corners[2]]]))
            : bounds;
    }
}
