/*
 * Walks a canvas's widget tree and fills the batch, which draws nothing until it is flushed. A
 * widget derives its pen from its parent's, paints itself, and then hands the pen on to its
 * children, so they land on top. Hovered has to be set before Paint for the right button to light
 * up.
 */
namespace Quillmoor.Desktop;

/// <summary>Walks a canvas's widgets from back to front and paints those that can be seen.</summary>
internal sealed class WidgetPainter(WidgetBatch batch, GlyphAtlas glyphs, SpriteAtlas sprites)
{
    private const float SinkShare = 0.7f;
    private const float HeldScale = 0.95f;
    private const float HoverLight = 0.1f;

    /// <summary>How much longer a button grows under the pointer. Light alone is lost on a pale one.</summary>
    private const float HoverSwell = 12;
    private const float ThumbWidth = 10;
    private const float ThumbInset = 8;

    /// <summary>How far a widget's shadow or outline may stick out of it.</summary>
    private const float Overhang = 60;

    private static readonly Rect Everywhere = new(new Vector2(-1e5f), new Vector2(1e5f));
    private static readonly Color ThumbColor = Color.Hex(0x2B2D4A).WithAlpha(0.3f);

    private readonly ImagePainter images = new(batch, sprites);
    private readonly LabelPainter labels = new(batch, glyphs);

    /// <summary>The widget under the pointer.</summary>
    public Widget? Hovered { get; set; }

    public void Paint(Canvas canvas, in Matrix4x4 canvasToClip)
    {
        batch.CanvasToClip = canvasToClip;
        // A canvas in the world is not clipped to its own area, while one on the screen is.
        Paint(canvas, new Pen(Matrix3x2.Identity, canvas is WorldCanvas ? Everywhere : canvas.Area));
    }

    private void Paint(Widget widget, Pen pen)
    {
        // Opacity multiplies on the way down, so 0.5 within 0.5 shows as 0.25. Grey is passed on
        // too, and a child cannot undo it.
        pen = pen with
        {
            Opacity = pen.Opacity * widget.Opacity,
            IsGrey = pen.IsGrey || widget is Image { IsGrey: true } or Button { Reacts: true, Interactable: false },
        };
        if (pen.Opacity <= 0)
            return;

        float sink = 0;
        if (widget is Button { Reacts: true, IsHeld: true } held)
        {
            // A held button with a lip of 10 sinks by 7. One without a lip has nothing to sink
            // into, so it shrinks about its centre instead.
            sink = held.Lip * SinkShare;
            if (sink == 0)
                pen = pen.Through(Matrix3x2.CreateScale(HeldScale, held.Area.Centre));
        }
        else if (IsLit(widget))
        {
            // The longer side grows by HoverSwell and the other in proportion: 240 by 80 is scaled
            // by 1.05, to 252 by 84.
            float swell = 1 + HoverSwell / MathF.Max(widget.Area.Size.X, widget.Area.Size.Y);
            pen = pen.Through(Matrix3x2.CreateScale(swell, widget.Area.Centre));
        }

        // Only the widget's own paint is skipped when out of reach. Its children are still
        // visited, since they may lie outside it.
        if (pen.Reaches(widget.Area.Inset(-Overhang)))
            PaintOwn(widget, pen, sink);
        // This comes after the widget's own paint, which has already taken the sink into account,
        // and makes the children ride down with the face.
        if (sink > 0)
            pen = pen.Moved(-sink);
        // Intersecting means a nested clip can only narrow the one above it.
        if (widget.Clips)
            pen = pen with { Clip = pen.Clip.Intersect(widget.Area.Transformed(pen.ToCanvas)) };

        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.ShownChild(i) is { } child)
                Paint(child, pen.Through(child.ToParent));
        }
        if (widget is ScrollView { Range.Y: > 1 } view)
            PaintThumb(view, pen);
    }

    private void PaintOwn(Widget widget, in Pen pen, float sink)
    {
        if (widget is Label label)
            labels.Paint(label, pen);
        else if (widget is Image image)
            images.Paint(image, pen, IsLit(image) ? image.Color.Lighter(HoverLight) : image.Color, sink);
    }

    private bool IsLit(Widget widget) => widget == Hovered && widget is Button { Reacts: true, Interactable: true };

    /// <summary>A thin bar that tells the player there is more, and where in it the view is.</summary>
    private void PaintThumb(ScrollView view, in Pen pen)
    {
        Rect track = view.Area.Inset(
            new Edges(view.Area.Size.X - ThumbInset - ThumbWidth, 3 * ThumbInset, ThumbInset, 3 * ThumbInset)
        );
        // The track stands for the whole content. A view 400 high with a range of 400 has a track
        // of 352 and a scale of 0.44, so the thumb is 176 long, and a scroll of 100 puts it 44
        // below the top.
        float scale = track.Size.Y / (view.Area.Size.Y + view.Range.Y);
        Rect thumb = track.Inset(new Edges(Top: view.Scroll.Y * scale, Bottom: (view.Range.Y - view.Scroll.Y) * scale));
        batch.Add(new Polygon(thumb.Inset(-ThumbWidth)), Brush.Box(thumb, Image.Round, pen.Ink(ThumbColor)), pen);
    }
}
