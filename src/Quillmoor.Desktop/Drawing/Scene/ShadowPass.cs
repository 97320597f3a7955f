using System.Runtime.CompilerServices;

namespace Quillmoor.Desktop;

/// <summary>
/// Draws the sun's shadow map in layers, each over a copy of the one before, and each redrawn only when what it adds
/// or a layer below changes: scenery and large things at rest, which move the whole map when they change; then
/// small things at rest, such as the bills of a full pile; then, every frame, what moves.
/// </summary>
internal sealed unsafe class ShadowPass(int side, bool isDetailed) : IDisposable
{
    /// <summary>People and goods are smaller than this, and stir too often to be kept with the scenery.</summary>
    private const float SmallestKept = 2.5f;
    private const int FramesToSettle = 45;

    private readonly ShaderProgram shader = new("Shadow");
    private readonly DepthMap restingMap = new(side);
    private readonly DepthMap settledMap = new(side);
    private readonly DepthMap map = new(side);
    private readonly BatchList resting = new();
    private readonly BatchList settled = new();
    private readonly BatchList moving = new();
    private readonly ConditionalWeakTable<Mesh, Mesh> silhouettes = [];

    // For how many frames each caster has held its pose, by a hash of caster and pose.
    private Dictionary<int, int> restedBefore = [];
    private Dictionary<int, int> rested = [];
    private long restingFingerprint;
    private long settledFingerprint;
    private (long Scenery, long Resting, Matrix4x4 Region) drawn;
    private long settledDrawn;
    private Frustum frustum;

    public ShadowRegion Region { get; } = new(side);

    public uint Texture => map.Texture;

    public void Begin(in Frame frame)
    {
        Region.Cover(frame);
        frustum = new Frustum(Region.WorldToClip);
        (restedBefore, rested, restingFingerprint, settledFingerprint) = (rested, restedBefore, 0, 0);
        rested.Clear();
        resting.Clear();
        settled.Clear();
        moving.Clear();
    }

    public void Offer(Mesh mesh, in Instance instance, in Bounds bounds, in Frustum view)
    {
        if (!frustum.Touches(bounds))
            return;

        if (!HasSettled(mesh, instance, out int pose))
        {
            if (view.Touches(Sun.WithShadow(bounds)))
                moving.Add(mesh, Material.Lit, instance);
        }
        else if (bounds.Size.Length() > SmallestKept)
        {
            restingFingerprint += pose;
            resting.Add(mesh, Material.Lit, instance);
        }
        else
        {
            settledFingerprint += pose;
            settled.Add(mesh, Material.Lit, instance);
        }
    }

    public void Draw(StillScenery scenery, MeshCache meshes)
    {
        shader.Use();
        shader.Set("worldToClip", Region.WorldToClip);

        (long, long, Matrix4x4) wanted = (scenery.Fingerprint, restingFingerprint, Region.WorldToClip);
        bool isRestingDrawn = drawn != wanted;
        if (isRestingDrawn)
        {
            restingMap.BeginClear();
            DrawCasters(scenery);
            DrawCasters(resting, meshes, mayBeCoarse: false);
        }
        if (isRestingDrawn || settledDrawn != settledFingerprint)
            DrawOver(settledMap, restingMap, settled, meshes);
        (drawn, settledDrawn) = (wanted, settledFingerprint);
        DrawOver(map, settledMap, moving, meshes);
    }

    public void Forget()
    {
        resting.Forget();
        settled.Forget();
        moving.Forget();
    }

    public void Dispose()
    {
        shader.Dispose();
        restingMap.Dispose();
        settledMap.Dispose();
        map.Dispose();
    }

    private Mesh CasterFor(Mesh mesh) =>
        !isDetailed && mesh.BlendShape is null && mesh.Bounds.Size.Length() < SmallestKept
            ? silhouettes.GetValue(mesh, Silhouette.Of)
            : mesh;

    private bool HasSettled(Mesh mesh, in Instance instance, out int pose)
    {
        pose = HashCode.Combine(
            RuntimeHelpers.GetHashCode(mesh),
            instance.ToX,
            instance.ToY,
            instance.ToZ,
            instance.Blend
        );
        int frames = rested[pose] = Math.Min(restedBefore.GetValueOrDefault(pose) + 1, FramesToSettle);
        return frames == FramesToSettle;
    }

    private void DrawOver(DepthMap target, DepthMap below, BatchList casters, MeshCache meshes)
    {
        target.BeginFrom(below);
        DrawCasters(casters, meshes, mayBeCoarse: true);
    }

    private void DrawCasters(StillScenery scenery)
    {
        using var offset = new DepthOffset();
        foreach (Chunk chunk in scenery.Chunks)
        {
            if (chunk.CastsShadow && frustum.Touches(chunk.Bounds))
                chunk.DrawCasters(frustum);
        }
    }

    /// <param name="mayBeCoarse">Lets small things cast from their stand-ins: those at rest with the scenery never do.</param>
    private void DrawCasters(BatchList casters, MeshCache meshes, bool mayBeCoarse)
    {
        using var offset = new DepthOffset();
        foreach (Batch batch in casters.Batches)
            batch.Draw(meshes[mayBeCoarse ? CasterFor(batch.Mesh) : batch.Mesh], frustum);
    }

    /// <summary>Pushes casters back a little, so that a lit surface does not shade itself.</summary>
    private readonly ref struct DepthOffset : IDisposable
    {
        public DepthOffset()
        {
            Gl.Enable(Gl.PolygonOffsetFill);
            Gl.PolygonOffset(1.2f, 2);
        }

        public void Dispose() => Gl.Disable(Gl.PolygonOffsetFill);
    }
}
