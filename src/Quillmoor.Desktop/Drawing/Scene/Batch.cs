using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>All showings of one mesh in one material during a pass: one draw call.</summary>
internal sealed class Batch
{
    public Mesh Mesh { get; set; } = Mesh.Empty;

    public Material Material { get; set; }

    /// <summary>A mirror turns triangles inside out, so mirrored instances are batched apart.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>From the camera to the nearest instance.</summary>
    public float Distance { get; set; }

    public List<Instance> Instances { get; } = [];

    public void Draw(MeshCache meshes)
    {
        unsafe
        {
            if (IsMirrored)
                Gl.FrontFace(Gl.CounterClockwise);
            meshes[Mesh].Draw(CollectionsMarshal.AsSpan(Instances));
            if (IsMirrored)
                Gl.FrontFace(Gl.Clockwise);
        }
    }
}
