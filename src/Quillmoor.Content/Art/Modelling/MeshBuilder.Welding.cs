namespace Quillmoor.Content;

public sealed partial class MeshBuilder
{
    private const float NoArea = 1e-9f;

    /// <summary>Shares equal corners, drops triangles without area and winds the rest to face along their normals.</summary>
    private static Mesh Weld(string name, List<Corner> rest, List<Corner>? blended)
    {
        var known = new Dictionary<(Corner Corner, Vector3 Blended), int>(rest.Count / 2);
        var vertices = new List<(Corner Corner, Vector3 Blended)>();
        var indices = new List<int>(rest.Count);

        for (int first = 0; first < rest.Count; first += 3)
        {
            // A shape may have shrunk to nothing in one form, and then only the other says which way it faces.
            float facing = FacingArea(rest, first);
            bool showsAtRest = Math.Abs(facing) > NoArea;
            if (!showsAtRest && blended is not null)
                facing = FacingArea(blended, first);
            if (Math.Abs(facing) <= NoArea)
                continue;

            AddCorner(first, showsAtRest);
            AddCorner(first + (facing > 0 ? 1 : 2), showsAtRest);
            AddCorner(first + (facing > 0 ? 2 : 1), showsAtRest);
        }

        return new Mesh(
            [.. vertices.Select(vertex => vertex.Corner.Position)],
            [.. vertices.Select(vertex => vertex.Corner.Normal)],
            [.. vertices.Select(vertex => vertex.Corner.Color)],
            [.. indices]
        )
        {
            Name = name,
            BlendShape = blended is null ? null : [.. vertices.Select(vertex => vertex.Blended)],
        };

        void AddCorner(int slot, bool showsAtRest)
        {
            Corner corner = showsAtRest ? rest[slot] : blended![slot] with { Position = rest[slot].Position };
            (Corner, Vector3) vertex = (corner, blended?[slot].Position ?? default);
            if (known.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);
            indices.Add(known[vertex]);
        }
    }

    /// <summary>The triangle's area, negative when it is wound against its normals.</summary>
    private static float FacingArea(List<Corner> corners, int first)
    {
        (Corner a, Corner b, Corner c) = (corners[first], corners[first + 1], corners[first + 2]);
        Vector3 front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        return MathF.CopySign(front.Length() / 2, Vector3.Dot(front, a.Normal + b.Normal + c.Normal));
    }
}
