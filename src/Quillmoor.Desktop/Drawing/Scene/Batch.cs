using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>All showings of one mesh in one material during a pass: one draw call.</summary>
/// <param name="isMirrored">A mirror turns triangles inside out, so mirrored instances are batched apart.</param>
internal sealed unsafe class Batch(Mesh mesh, Material material, bool isMirrored)
{
    private readonly List<Instance> instances = [];
    private readonly List<float> ranks = [];

    public Mesh Mesh => mesh;

    public Material Material => material;

    public bool IsEmpty => instances.Count == 0;

    /// <summary>True if every instance lies flat on the ground.</summary>
    public bool IsFlat { get; private set; }

    /// <summary>Once sorted: the rank of the instance that is drawn first.</summary>
    public float Rank => ranks[0];

    /// <summary>Solids go from near to far, so that hidden pixels are never shaded; glass must go from far to near.</summary>
    public void Add(in Instance instance, float distance, bool isFlat)
    {
        IsFlat = isFlat && (IsFlat || IsEmpty);
        instances.Add(instance);
        ranks.Add(Material == Material.Glass ? -distance : distance);
    }

    public void Sort() => CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(instances));

    public void Draw(GpuMesh shape, in Frustum frustum)
    {
        if (isMirrored)
            Gl.FrontFace(Gl.CounterClockwise);
        shape.Draw(CollectionsMarshal.AsSpan(instances), frustum);
        if (isMirrored)
            Gl.FrontFace(Gl.Clockwise);
    }

    public void Clear()
    {
        instances.Clear();
        ranks.Clear();
    }
}
