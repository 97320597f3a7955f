using System.Runtime.CompilerServices;

namespace Quillmoor.Desktop;

/// <summary>
/// Draws the sun's shadow map. Scenery and buildings at rest are kept in a map of their own, which is redrawn only
/// when one of them changes or the region moves; each frame copies it and adds what moves.
/// </summary>
internal sealed unsafe class ShadowPass(int side, bool isDetailed) : IDisposable
{
    /// <summary>People and goods are smaller than this, and stir too often to be worth keeping.</summary>
    private const float SmallestKept = 2.5f;
    private const int FramesToSettle = 45;

    private readonly ShaderProgram shader = new("Shadow");
    private readonly DepthMap restingMap = new(side);
    private readonly DepthMap map = new(side);
    private readonly BatchList resting = new();
    private readonly BatchList moving = new();
    private readonly ConditionalWeakTable<Mesh, Mesh> silhouettes = [];

    // For how many frames each large caster has held its pose, by a hash of caster and pose.
    private Dictionary<int, int> restedBefore = [];
    private Dictionary<int, int> rested = [];
    private long restingFingerprint;
    private (long Scenery, long Resting, Matrix4x4 Region) drawn;
    private Frustum frustum;

    public ShadowRegion Region { get; } = new(side);

    public uint Texture => map.Texture;

    public void Begin(in Frame frame)
    {
        Region.Cover(frame);
        frustum = new Frustum(Region.WorldToClip);
        (restedBefore, rested, restingFingerprint) = (rested, restedBefore, 0);
        rested.Clear();
        resting.Clear();
        moving.Clear();
    }

    public void Offer(Mesh mesh, in Instance instance, in Bounds bounds, in Frustum view)
    {
        if (!frustum.Touches(bounds))
            return;

        if (bounds.Size.Length() > SmallestKept && HasSettled(mesh, instance))
            resting.Add(mesh, Material.Lit, instance);
        else if (view.Touches(Sun.WithShadow(bounds)))
            moving.Add(mesh, Material.Lit, instance);
    }

    public void Draw(StillScenery scenery, MeshCache meshes)
    {
        shader.Use();
        shader.Set("worldToClip", Region.WorldToClip);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 2);

        (long, long, Matrix4x4) wanted = (scenery.Fingerprint, restingFingerprint, Region.WorldToClip);
        if (drawn != wanted)
            DrawResting(scenery, meshes);
        drawn = wanted;

        map.BeginFrom(restingMap);
        foreach (Batch batch in moving.Batches)
            batch.Draw(meshes[CasterFor(batch.Mesh)], frustum);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void Forget()
    {
        resting.Forget();
        moving.Forget();
    }

    public void Dispose()
    {
        shader.Dispose();
        restingMap.Dispose();
        map.Dispose();
    }

    private Mesh CasterFor(Mesh mesh) =>
        !isDetailed && mesh.BlendShape is null && mesh.Bounds.Size.Length() < SmallestKept
            ? silhouettes.GetValue(mesh, Silhouette.Of)
            : mesh;

    private bool HasSettled(Mesh mesh, in Instance instance)
    {
        int pose = HashCode.Combine(
            RuntimeHelpers.GetHashCode(mesh),
            instance.ToX,
            instance.ToY,
            instance.ToZ,
            instance.Blend
        );
        int frames = rested[pose] = Math.Min(restedBefore.GetValueOrDefault(pose) + 1, FramesToSettle);
        if (frames < FramesToSettle)
            return false;

        restingFingerprint += pose;
        return true;
    }

    private void DrawResting(StillScenery scenery, MeshCache meshes)
    {
        restingMap.BeginClear();
        foreach (Chunk chunk in scenery.Chunks)
        {
            if (chunk.CastsShadow && frustum.Touches(chunk.Bounds))
                chunk.DrawShadow(frustum);
        }
        foreach (Batch batch in resting.Batches)
            batch.Draw(meshes[batch.Mesh], frustum);
    }
}
