using Rlgl = Raylib_cs.Rlgl;

namespace Quillmoor.Desktop;

/// <summary>A mesh in the device's memory. The attribute numbers are those of Instance.glsl.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Smaller meshes are drawn whole, or not at all.</summary>
    private const int FewestClustered = 256 * 3;

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly List<uint> buffers = [];
    private readonly uint instanceBuffer;
    private readonly int indexCount;
    private readonly Clusters? clusters;

    /// <param name="cut">An index where a part of the mesh that is drawn alone ends.</param>
    public GpuMesh(Mesh mesh, int cut = 0)
    {
        if (mesh.Indices.Length >= FewestClustered)
            clusters = new Clusters(mesh, cut);

        Rlgl.EnableVertexArray(vertexArray);
        Upload(mesh.Positions);
        Describe(0, 3, Gl.Float);
        // Without a blend shape, the positions stand in for it.
        if (mesh.BlendShape is not null)
            Upload(mesh.BlendShape);
        Describe(1, 3, Gl.Float);
        Upload(mesh.Normals);
        Describe(2, 3, Gl.Float);
        Upload(mesh.Colors);
        Describe(3, 4, Gl.UnsignedByte);

        instanceBuffer = Upload([Instance.InPlace]);
        DescribePerInstance(4, 4, Gl.Float, offset: 0);
        DescribePerInstance(5, 4, Gl.Float, offset: 16);
        DescribePerInstance(6, 4, Gl.Float, offset: 32);
        DescribePerInstance(7, 4, Gl.UnsignedByte, offset: 48);
        DescribePerInstance(8, 1, Gl.Float, offset: 52);

        indexCount = mesh.Indices.Length;
        fixed (int* indices = mesh.Indices)
            buffers.Add(Rlgl.LoadVertexBufferElement(indices, indexCount * sizeof(int), false));
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws every instance whole, except that of a lone instance only what the frustum may see.</summary>
    public void Draw(ReadOnlySpan<Instance> instances, in Frustum frustum)
    {
        Rlgl.EnableVertexBuffer(instanceBuffer);
        fixed (Instance* first = instances)
            Gl.BufferData(Gl.ArrayBuffer, instances.Length * sizeof(Instance), first, Gl.StreamDraw);
        if (instances is [var lone] && clusters is not null)
            Draw(clusters.Seen(frustum, lone.ToWorld, 0, indexCount), 1);
        else
            Draw(0, indexCount, instances.Length);
    }

    /// <summary>Draws what the frustum may see of a run of the indices of a mesh that is already in world space.</summary>
    public void DrawInPlace(in Frustum frustum, int firstIndex, int count)
    {
        if (clusters is null)
            Draw(firstIndex, count, 1);
        else
            Draw(clusters.Seen(frustum, Matrix4x4.Identity, firstIndex, firstIndex + count), 1);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        buffers.ForEach(Rlgl.UnloadVertexBuffer);
    }

    private static void Describe(uint attribute, int size, int type, int stride = 0, int offset = 0)
    {
        Rlgl.SetVertexAttribute(attribute, size, type, type == Gl.UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private static void DescribePerInstance(uint attribute, int size, int type, int offset)
    {
        Describe(attribute, size, type, sizeof(Instance), offset);
        Rlgl.SetVertexAttributeDivisor(attribute, 1);
    }

    private void Draw(ReadOnlySpan<(int First, int Count)> runs, int copies)
    {
        foreach ((int first, int count) in runs)
            Draw(first, count, copies);
    }

    private void Draw(int firstIndex, int count, int copies)
    {
        if (count == 0)
            return;
        Rlgl.EnableVertexArray(vertexArray);
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int), copies);
        Gpu.Sent(count / 3 * copies);
    }

    /// <summary>Leaves the new buffer bound, for the attributes that are described next.</summary>
    private uint Upload<T>(T[] items)
        where T : unmanaged
    {
        fixed (T* first = items)
            buffers.Add(Rlgl.LoadVertexBuffer(first, items.Length * sizeof(T), false));
        return buffers[^1];
    }
}
