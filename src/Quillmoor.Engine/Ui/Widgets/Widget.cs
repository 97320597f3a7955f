namespace Quillmoor.Engine;

/// <summary>
/// A rectangle of the interface, in canvas units with y up. By itself it draws nothing and serves to hold others.
/// Its local position is its offset from its anchor. It is only seen if all the nodes up to its canvas are widgets.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    private const float SmallestScale = 1e-3f;

    /// <summary>The local position, without the depth.</summary>
    public Vector2 Offset
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value, 0);
    }

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle
    {
        get => LocalEuler.Z;
        set => LocalEuler = new Vector3(0, 0, value);
    }

    /// <summary>Fades the widget and everything in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether a press stops here, and so reaches neither what is drawn behind nor the world.</summary>
    public bool BlocksPresses { get; set; }

    /// <summary>Cuts off whatever its children draw outside it. What is cut off takes no presses.</summary>
    public bool Clips { get; init; }

    public Canvas? Host => this as Canvas ?? (Parent as Widget)?.Host;

    /// <summary>False when hidden or scaled to nothing, whatever its ancestors are.</summary>
    public bool IsShown => Active && MathF.Abs(LocalScale.X) > SmallestScale && MathF.Abs(LocalScale.Y) > SmallestScale;

    /// <summary>True when it is on a running canvas and neither it nor an ancestor is hidden or scaled to nothing.</summary>
    public bool IsVisible => IsActiveInScene && IsShown && (this is Canvas || Parent is Widget { IsVisible: true });

    /// <summary>Takes the widget's own points to its parent's. A turn about x or y shows as foreshortening.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            (Vector3 scale, Vector3 origin) = (LocalScale, LayoutOrigin + LocalPosition);
            if (LocalRotation.IsIdentity)
                return new Matrix3x2(scale.X, 0, 0, scale.Y, origin.X, origin.Y);

            Vector3 right = Vector3.Transform(Vector3.UnitX, LocalRotation) * scale.X;
            Vector3 up = Vector3.Transform(Vector3.UnitY, LocalRotation) * scale.Y;
            return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        }
    }

    public Matrix3x2 ToCanvas =>
        this is not Canvas && Parent is Widget parent ? ToParent * parent.ToCanvas : Matrix3x2.Identity;

    /// <summary>The pixel, counted from the top left, at which its middle is seen; null off any canvas.</summary>
    public Vector2? ScreenCentre => Host?.ToPixel(Vector2.Transform(Area.Centre, ToCanvas));

    /// <summary>The point of the widget's own space that lies under a pixel.</summary>
    public Vector2 PointAt(Vector2 pixel) =>
        Host?.FromPixel(pixel) is { } point && Matrix3x2.Invert(ToCanvas, out Matrix3x2 inverse)
            ? Vector2.Transform(point, inverse)
            : Vector2.Zero;

    /// <summary>The offset that would put the widget's pivot under a pixel.</summary>
    public Vector2 OffsetAt(Vector2 pixel) =>
        Parent is Widget parent ? parent.PointAt(pixel) - new Vector2(LayoutOrigin.X, LayoutOrigin.Y) : Offset;

    public Tween FadeTo(float opacity, float duration, Ease ease = Ease.OutQuad) =>
        Tween.Value(this, Opacity, opacity, duration, value => Opacity = value, ease).Driving(Channel.Opacity);

    /// <summary>The topmost widget at or under this one that stops a press at a point of this one's space.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        bool isInside = Area.Contains(point);
        if (Clips && !isInside)
            return null;

        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if (
                ShownChild(i) is { } child
                && Matrix3x2.Invert(child.ToParent, out Matrix3x2 inverse)
                && child.HitTest(Vector2.Transform(point, inverse)) is { } hit
            )
                return hit;
        }
        return BlocksPresses && isInside ? this : null;
    }

    /// <summary>The child at an index, if it is a widget of the same canvas that can be seen.</summary>
    public Widget? ShownChild(int index) =>
        Children[index] is Widget { IsShown: true } child and not Canvas ? child : null;

    internal virtual void OnPress(Vector2 pixel) { }

    /// <summary>Called in every frame in which the press is held.</summary>
    internal virtual void OnDrag(Vector2 pixel) { }

    /// <param name="isClick">Whether the press ended on the widget, and was not taken away from it.</param>
    internal virtual void OnRelease(bool isClick) { }
}
