namespace Quillmoor.Engine;

/// <summary>A window on content that may be larger than itself. It clips, and follows both drag and wheel.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 220;
    private const float Friction = 5;
    private const float StillSpeed = 5;

    private Vector2 lastPoint;
    private Vector2 lastMovement;
    private Vector2 velocity;

    public ScrollView(string name = "")
        : base(name) => (Clips, BlocksPresses) = (true, true);

    /// <summary>What is scrolled, usually a column, row or grid. Initialising it adds it.</summary>
    public required Widget Content
    {
        get;
        init => field = Add(value);
    }

    public Axes Direction { get; init; } = Axes.Y;

    /// <summary>Off where something else, such as a carousel, brings the content to rest after a drag.</summary>
    public bool Glides { get; set; } = true;

    /// <summary>Called with the pointer's place in the view.</summary>
    public Action<Vector2>? DragBegan { get; set; }

    /// <summary>Called with the pointer's place in the view, and its last movement.</summary>
    public Action<Vector2, Vector2>? DragEnded { get; set; }

    public bool IsDragged { get; private set; }

    /// <summary>How far the content can move along each axis.</summary>
    public Vector2 Range { get; private set; }

    /// <summary>How far the view is from the content's top left corner, rightward and downward.</summary>
    public Vector2 Scroll
    {
        get => Content.Offset * new Vector2(-1, 1);
        set => Content.Offset = Vector2.Clamp(value, Vector2.Zero, Range) * new Vector2(-1, 1);
    }

    /// <summary>Scrolls a widget of the content as near to the middle of the view as it will go.</summary>
    public void Reveal(Widget widget)
    {
        Host?.LayOut();
        Vector2 centre = widget.Area.Centre;
        for (Widget? inner = widget; inner is not null && inner != this; inner = inner.Parent as Widget)
            centre = Vector2.Transform(centre, inner.ToParent);
        velocity = Vector2.Zero;
        Scroll += (centre - Area.Centre) * new Vector2(1, -1);
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        World.Current.Ui.Track(this);
    }

    internal override void OnPress(Vector2 pixel)
    {
        (lastPoint, velocity, lastMovement, IsDragged) = (PointAt(pixel), Vector2.Zero, Vector2.Zero, true);
        DragBegan?.Invoke(lastPoint);
    }

    internal override void OnDrag(Vector2 pixel)
    {
        if (!IsDragged)
            return;

        Vector2 point = PointAt(pixel);
        Vector2 step = (point - lastPoint) * new Vector2(-1, 1);
        if (point != lastPoint)
            (lastMovement, lastPoint) = (point - lastPoint, point);
        Scroll += step;
        if (Time.UnscaledDelta > 0)
            velocity = Vector2.Lerp(velocity, step / Time.UnscaledDelta, 0.5f);
    }

    internal override void OnRelease(bool isClick)
    {
        if (!IsDragged)
            return;
        IsDragged = false;
        DragEnded?.Invoke(lastPoint, lastMovement);
    }

    internal void Turn(float notches)
    {
        velocity = Vector2.Zero;
        Scroll -= (Direction.Has(1) ? Vector2.UnitY : Vector2.UnitX) * (notches * WheelStep);
    }

    /// <summary>Carries on a little after a flick.</summary>
    internal void Glide()
    {
        if (IsDragged || !Glides || velocity.Length() < StillSpeed)
            return;
        Scroll += velocity * Time.UnscaledDelta;
        velocity *= MathF.Exp(-Friction * Time.UnscaledDelta);
    }

    private protected override void ArrangeContent(Rect area)
    {
        Vector2 room = area.Size;
        Vector2 size = Content.Measure(
            new(Direction.Has(0) ? float.PositiveInfinity : room.X, Direction.Has(1) ? float.PositiveInfinity : room.Y)
        );
        size = new(Direction.Has(0) ? MathF.Max(size.X, room.X) : room.X, Direction.Has(1) ? size.Y : room.Y);
        Content.PlaceIn(area.Inset(new(Right: room.X - size.X, Bottom: room.Y - size.Y)), Axes.Both);
        Range = Vector2.Max(size - room, Vector2.Zero);
        Scroll = Scroll;
    }
}
