namespace Quillmoor.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Listed<MeshRenderer>
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Multiplies the colours of the vertices. It costs no draw call, as another mesh would.</summary>
    public Color Tint { get; set; } = Color.White;

    public Material Material { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>From 0 to 100: how far the mesh has turned into its blend shape.</summary>
    public float BlendWeight { get; set; }

    /// <summary>Promises that it never moves, changes or hides, so that it can be merged with its neighbours.</summary>
    public bool IsStill { get; init; }
}
