/*
 * Collects what the running world shows and draws it in two steps that share one gathered frame.
 * DrawSolids culls and batches the live renderers and effects, brings the shadow map up to date,
 * then draws each solid material. DrawGlass reuses the same batches, frustum and shadows, so it
 * must follow DrawSolids in the same frame. Still scenery comes as merged chunks, everything else
 * as instanced batches whose meshes are uploaded on first use.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Quillmoor.Desktop;

/// <summary>Draws the running world's meshes and effects: culled, instanced by mesh, lit and shadowed.</summary>
internal sealed unsafe class SceneRenderer(Quality quality) : IMeshSink, IDisposable
{
    /// <summary>
    /// Drawn in this order. Glass is absent because DrawGlass handles it after the solids.
    /// </summary>
    private static readonly Material[] Solids = [Material.Lit, Material.Grey, Material.Unlit, Material.Water];
    private static readonly Color Sky = Color.Hex(0xA9DFF7);

    private readonly SurfaceShaders shaders = new(quality.ShadowSide, quality.HasFineShadows);
    private readonly ShadowPass shadows = new(quality.ShadowSide, quality.HasFineShadows);
    private readonly StillScenery scenery = new();
    private readonly MeshCache meshes = new();
    private readonly BatchList visible = new();
    private Frame frame;
    private Frustum frustum;
    /// <summary>
    /// The root at the last gathering; a different one tells Gather to empty the caches.
    /// </summary>
    private Node? scene;

    /// <summary>Draws the shadows and everything solid, and leaves the frame's surface bound.</summary>
    public void DrawSolids(in Frame next)
    {
        (frame, frustum) = (next, new Frustum(next.WorldToClip));
        // Sets the shadow region and fills the batches, so it must precede the shadow pass.
        Gather();

        Rlgl.DisableColorBlend();
        BeginMeshes();
        shadows.Draw(scenery, meshes);

        // Bound only now, since the shadow pass draws into maps of its own.
        frame.Surface.Begin();
        Rlgl.ClearColor(Sky.R, Sky.G, Sky.B, Sky.A);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableTexture(shadows.Texture);
        foreach (Material material in Solids)
            Draw(material);
        Rlgl.EnableColorBlend();
        EndMeshes();
    }

    /// <summary>Draws what can be seen through, from the back to the front.</summary>
    public void DrawGlass()
    {
        BeginMeshes();
        // Glass is still tested against the solids' depth but writes none, so a pane cannot hide
        // another drawn after it.
        Rlgl.DisableDepthMask();
        Rlgl.EnableTexture(shadows.Texture);
        Draw(Material.Glass);
        Rlgl.EnableDepthMask();
        EndMeshes();
        // Counted once a frame, after the last mesh lookup. A mesh last drawn in frame 100 turns
        // idle at the sweep of frame 1800 and is freed at 3600.
        meshes.EndFrame();
    }

    public void Dispose()
    {
        shaders.Dispose();
        shadows.Dispose();
        scenery.Dispose();
        meshes.Dispose();
    }

    /// <summary>
    /// Effects arrive here. They are shown without a blend and are never offered to the shadow
    /// pass.
    /// </summary>
    void IMeshSink.Add(Mesh mesh, Material material, in Matrix4x4 transform, Color tint) =>
        Show(mesh, material, new Instance(transform, tint), mesh.Bounds.Transformed(transform));

    /// <summary>
    /// Batch.Draw flips the winding for mirrored instances and puts it back to clockwise, so it
    /// relies on this setting.
    /// </summary>
    private static void BeginMeshes()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(Gl.Clockwise);
    }

    private static void EndMeshes()
    {
        Gl.FrontFace(Gl.CounterClockwise);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    private void Gather()
    {
        if (scene != Scenes.Root)
        {
            // Forget drops only the lookup by kind; the lists of filled batches are emptied by
            // Begin and Clear below, before anything is added.
            meshes.Clear();
            visible.Forget();
            shadows.Forget();
        }
        scene = Scenes.Root;

        scenery.Refresh(frame.View.Position);
        // Offer tests casters against the region set here, so this comes before the loop.
        shadows.Begin(frame);
        visible.Clear();
        foreach (MeshRenderer renderer in MeshRenderer.Live)
        {
            // Scenery's renderers are already merged into chunks and would otherwise be drawn
            // twice.
            if (!StillScenery.Takes(renderer) && renderer.Mesh is { Indices.Length: > 0 } mesh)
                Gather(renderer, mesh);
        }
        foreach (ParticleEffect effect in ParticleEffect.Live)
            effect.Draw(this, frame.View);
        foreach (LineRenderer line in LineRenderer.Live)
            line.Draw(this);
        // Batches follow their first instance's rank. Glass ranks are negated, so a pane 30 away
        // (-30) precedes one 10 away (-10).
        visible.Sort();
    }

    private void Gather(MeshRenderer renderer, Mesh mesh)
    {
        ref readonly Matrix4x4 transform = ref renderer.Node.WorldMatrix;
        // The weight is a percentage: 40 becomes 0.4.
        var instance = new Instance(transform, renderer.Tint, renderer.BlendWeight / 100);
        if (instance.Volume == 0)
            return;

        // Covers both shapes, so a vertex partway between them stays inside the box.
        Bounds local = mesh.BlendShape is null ? mesh.Bounds : mesh.Bounds.Union(Bounds.Of(mesh.BlendShape));
        Bounds bounds = local.Transformed(transform);
        Show(mesh, renderer.Material, instance, bounds);
        // Offered even when the mesh itself is out of view, since its shadow may still fall into
        // view.
        if (Sun.IsBlockedBy(renderer, bounds))
            shadows.Offer(mesh, instance, bounds, frustum);
    }

    private void Show(Mesh mesh, Material material, in Instance instance, in Bounds bounds)
    {
        if (frustum.Touches(bounds))
        {
            // Measured to the centre of the box, so a large mesh may rank behind a smaller one
            // whose surface is farther away.
            float distance = Vector3.Distance(bounds.Centre, frame.View.Position);
            // Glass keeps to its order from the back to the front.
            visible.Add(mesh, material, instance, distance, material != Material.Glass && Sun.LiesFlat(bounds));
        }
    }

    /// <summary>
    /// The ground goes first, and is handed over at once: it holds most of the picture's pixels, which a software
    /// renderer can then fill while what stands on the ground is being sent, from near to far.
    /// </summary>
    private void Draw(Material material)
    {
        shaders.Use(material, frame, shadows.Region);
        DrawBatches(material, areFlat: true);
        foreach (Chunk chunk in scenery.Chunks)
        {
            if (chunk.Material == material && frustum.Touches(chunk.Bounds))
                chunk.DrawRest(frustum);
        }
        Gpu.Flush();
        DrawBatches(material, areFlat: false);
        foreach (Chunk chunk in scenery.Chunks)
        {
            if (chunk.Material == material && frustum.Touches(chunk.Bounds))
                chunk.DrawCasters(frustum);
        }
    }

    private void DrawBatches(Material material, bool areFlat)
    {
        // One upright instance makes its whole batch count as not flat, so a batch is drawn in
        // just one of the two calls for its material.
        foreach (Batch batch in visible.Batches)
        {
            if (batch.Material == material && batch.IsFlat == areFlat)
                batch.Draw(meshes[batch.Mesh], frustum);
        }
    }
}
