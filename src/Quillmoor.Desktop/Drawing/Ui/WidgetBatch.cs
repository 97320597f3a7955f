/*
 * Collects widget patches as triangles and draws them on Flush. Add clips a patch, takes its
 * corners to clip space and puts them in the run that WidgetRuns picks. CanvasToClip is applied at
 * that moment, so it must be set before a canvas's patches are added, and several canvases can
 * then share one flush.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Quillmoor.Desktop;

/// <summary>Gathers the triangles of widgets, and draws them in order in as few calls as their brushes allow.</summary>
internal sealed unsafe class WidgetBatch : IDisposable
{
    /// <summary>
    /// Draw indexes this by the kind's number, so the values of BrushKind must count up from 0
    /// without gaps.
    /// </summary>
    private readonly ShaderProgram[] programs =
    [
        .. Enum.GetNames<BrushKind>().Select(kind => new ShaderProgram("Widget", kind.ToUpperInvariant())),
    ];
    private readonly WidgetRuns runs = new();
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint buffer;

    public WidgetBatch()
    {
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, sizeof(WidgetVertex), true);
        // Order and sizes must match the fields of WidgetVertex: the floats lie at offsets 0, 16,
        // 24 and 40, and the colours start at 48.
        uint attribute = 0;
        int offset = 0;
        foreach (int floats in (int[])[4, 2, 4, 2])
            Describe(floats, Gl.Float, floats * sizeof(float));
        Describe(4, Gl.UnsignedByte, sizeof(Color));
        Describe(4, Gl.UnsignedByte, sizeof(Color));
        Rlgl.DisableVertexArray();

        void Describe(int count, int type, int bytes)
        {
            Rlgl.SetVertexAttribute(attribute, count, type, type == Gl.UnsignedByte, sizeof(WidgetVertex), offset);
            Rlgl.EnableVertexAttribute(attribute++);
            offset += bytes;
        }
    }

    /// <summary>Takes points of the canvas that is being drawn to clip space.</summary>
    public Matrix4x4 CanvasToClip { get; set; }

    public void Add(Polygon patch, in Brush brush, in Pen pen)
    {
        patch.KeepWithin(pen.Clip, pen.ToCanvas);
        if (patch.Count < 3)
            return;

        // A cut adds at most one corner to a convex patch. Four corners, two cuts for a sector and
        // four for the clip make ten at most, within the twelve a Polygon holds.
        Span<WidgetVertex> corners = stackalloc WidgetVertex[patch.Count];
        var bounds = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = VertexAt(patch[i], brush, pen);
            // Dividing by W gives the place on the screen from -1 to 1, which the runs use to find
            // what lies beneath.
            Vector2 seen = corners[i].Clip.AsVector2() / corners[i].Clip.W;
            bounds = new Rect(Vector2.Min(bounds.Min, seen), Vector2.Max(bounds.Max, seen));
        }

        List<WidgetVertex> vertices = runs.Join(brush, bounds);
        // A fan is enough because the patch is convex: five corners give the triangles 0 1 2, 0 2
        // 3 and 0 3 4.
        for (int i = 2; i < corners.Length; i++)
            vertices.AddRange(corners[0], corners[i - 1], corners[i]);
    }

    public void Flush()
    {
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.EnableVertexBuffer(buffer);
        for (int i = 0; i < runs.Count; i++)
            Draw(runs[i]);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        runs.Clear();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(buffer);
        Array.ForEach(programs, program => program.Dispose());
    }

    private void Draw(WidgetRuns.Run run)
    {
        programs[(int)run.Kind].Use();
        Rlgl.EnableTexture(run.Texture);
        fixed (WidgetVertex* first = CollectionsMarshal.AsSpan(run.Vertices))
            Gl.BufferData(Gl.ArrayBuffer, run.Vertices.Count * sizeof(WidgetVertex), first, Gl.StreamDraw);
        Rlgl.DrawVertexArray(0, run.Vertices.Count);
        Gpu.DrawCalls++;
        Gpu.Triangles += run.Vertices.Count / 3;
    }

    private WidgetVertex VertexAt(Vector2 point, in Brush brush, in Pen pen)
    {
        // Measured on the brush's area rather than the patch, so pieces cut from one brush fit
        // together. It passes 0 or 1 where a patch sticks out for its soft edge.
        Vector2 share = (point - brush.Area.Min) / brush.Area.Size;
        return new WidgetVertex(
            Vector4.Transform(Vector2.Transform(point, pen.ToCanvas), CanvasToClip),
            brush.Points.At(share),
            brush.Shape,
            brush.Style,
            brush.Top == brush.Bottom ? brush.Top : Color.Lerp(brush.Bottom, brush.Top, share.Y),
            brush.Border
        );
    }
}
