using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Draws the running world's canvases onto the bound surface.</summary>
internal sealed unsafe class UiRenderer : IDisposable
{
    private readonly WidgetBatch batch = new();
    private readonly GlyphAtlas glyphs = new();
    private readonly SpriteAtlas sprites = new();
    private readonly WidgetPainter painter;
    private readonly List<Sighting> sightings = [];

    public UiRenderer() => painter = new WidgetPainter(batch, glyphs, sprites);

    private static UiSystem Ui => World.Current.Ui;

    /// <summary>Draws the canvases that lie or stand in the scene, behind whatever solid is before them.</summary>
    public void DrawInScene(in Frame frame)
    {
        PaintWorldCanvases(frame, facingCamera: false);
        Rlgl.EnableDepthTest();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-2, -8);
        Flush();
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>Draws the canvases that face the camera, then those of the screen, over everything.</summary>
    public void DrawOverScene(in Frame frame, bool showsHud)
    {
        painter.Hovered = Ui.WidgetAt(World.Current.Input.Pointer);
        PaintWorldCanvases(frame, facingCamera: true);
        for (int i = 0; showsHud && i < Ui.ScreenCanvases.Count; i++)
        {
            if (Ui.ScreenCanvases[i] is { IsShown: true, Area.IsEmpty: false } canvas)
                painter.Paint(canvas, Matrix4x4.CreateScale(new Vector3(Vector2.One / canvas.Area.Max, 1)));
        }
        Rlgl.DisableDepthTest();
        Flush();
    }

    public void Dispose()
    {
        batch.Dispose();
        glyphs.Dispose();
        sprites.Dispose();
    }

    /// <summary>Null if the canvas is out of sight, scaled to nothing, or seen from behind.</summary>
    private static Matrix4x4? CanvasToClip(WorldCanvas canvas, in Frame frame)
    {
        (Vector3 right, Vector3 up) = canvas.StepsFor(frame.View);
        if (Vector3.Dot(Vector3.Cross(right, up), canvas.Position - frame.View.Position) <= 0)
            return null;

        Matrix4x4 toClip =
            Matrix4x4.Create(new(right, 0), new(up, 0), Vector4.Zero, new(canvas.Position, 1)) * frame.WorldToClip;

        // Widgets may stick out of their canvas, so twice its size is allowed for.
        Vector4 reach = Vector4.Abs(toClip.X) * canvas.Size.X + Vector4.Abs(toClip.Y) * canvas.Size.Y;
        Vector4 gap = Vector4.Abs(toClip.W) - reach;
        return MathF.Max(gap.X, gap.Y) < toClip.M44 + reach.W ? toClip : null;
    }

    private void PaintWorldCanvases(in Frame frame, bool facingCamera)
    {
        float range = facingCamera ? frame.View.LabelRange : float.PositiveInfinity;
        for (int i = 0; i < Ui.WorldCanvases.Count; i++)
        {
            if (
                Ui.WorldCanvases[i] is WorldCanvas canvas
                && (canvas.Pose == CanvasPose.FacingCamera) == facingCamera
                && Vector3.Distance(canvas.Position, frame.View.Position) <= range
                && CanvasToClip(canvas, frame) is { } toClip
            )
                sightings.Add(new Sighting(canvas, toClip, i));
        }

        sightings.Sort();
        foreach (Sighting sighting in sightings)
            painter.Paint(sighting.Canvas, sighting.ToClip);
        sightings.Clear();
    }

    private void Flush()
    {
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        batch.Flush();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Sorts by order, then from far to near.</summary>
    private readonly record struct Sighting(WorldCanvas Canvas, Matrix4x4 ToClip, int Index) : IComparable<Sighting>
    {
        public int CompareTo(Sighting other) =>
            (Canvas.Order, -ToClip.M44, Index).CompareTo((other.Canvas.Order, -other.ToClip.M44, other.Index));
    }
}
