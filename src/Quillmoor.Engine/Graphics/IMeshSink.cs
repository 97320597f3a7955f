namespace Quillmoor.Engine;

/// <summary>Takes the many small meshes that an effect shows in one frame. They cast no shadow.</summary>
public interface IMeshSink
{
    void Add(Mesh mesh, Material material, in Matrix4x4 transform, Color tint);
}
