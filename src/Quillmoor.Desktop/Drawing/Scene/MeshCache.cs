namespace Quillmoor.Desktop;

/// <summary>Uploads each mesh when it is first drawn, and frees those that have not been drawn for a long while.</summary>
internal sealed class MeshCache : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private Dictionary<Mesh, GpuMesh> recent = [];
    private Dictionary<Mesh, GpuMesh> idle = [];
    private int frames;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!recent.TryGetValue(mesh, out GpuMesh? uploaded))
                recent[mesh] = uploaded = idle.Remove(mesh, out GpuMesh? kept) ? kept : new GpuMesh(mesh);
            return uploaded;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Clear()
    {
        Sweep();
        Sweep();
    }

    public void Dispose() => Clear();

    private void Sweep()
    {
        foreach (GpuMesh mesh in idle.Values)
            mesh.Dispose();
        idle.Clear();
        (recent, idle) = (idle, recent);
    }
}
