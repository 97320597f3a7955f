namespace Quillmoor.Engine;

// Layout runs in two passes, measuring and then placing, and only down the branches in which something has changed.
public partial class Widget
{
    private bool needsMeasuring = true;
    private bool needsArranging = true;
    private Vector2 measuredRoom;
    private Vector2 measuredSize;

    public Anchor Anchor
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>
    /// The point of the widget, from (0, 0) to (1, 1), that sits on the anchor and about which it scales and turns.
    /// Without one the widget lies just inside its anchor, and scales and turns about its middle.
    /// </summary>
    public Vector2? Pivot
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where it is 0, the widget takes all the room it is given, or with <see cref="Fit"/> what it needs.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The axes along which a widget without a size wraps tightly round its content.</summary>
    public Axes Fit { get; set; }

    /// <summary>Room kept free round the widget.</summary>
    public Edges Margin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Room kept free between the widget's edge and its children.</summary>
    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In a row or column: takes an equal share of the length that the others leave.</summary>
    public bool Grows { get; set; }

    /// <summary>Anchors to the parent's very edge, and takes no part in its padding, its fit or its line-up.</summary>
    public bool IsFloating { get; set; }

    /// <summary>The rectangle that layout last gave it, in its own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected override void OnActivityChanged() => InvalidateLayout();

    /// <summary>Called when layout has given the widget and its children their areas.</summary>
    protected virtual void OnArranged() { }

    /// <summary>The child at an index, if it takes up room in this widget.</summary>
    private protected Widget? FlowChild(int index) =>
        Children[index] is Widget { Active: true, IsFloating: false } child and not Canvas ? child : null;

    private protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        InvalidateLayout();
    }

    internal void InvalidateLayout()
    {
        for (Widget? widget = this; widget is not null; widget = widget.Parent as Widget)
            widget.needsMeasuring = widget.needsArranging = true;
    }

    /// <summary>The size it takes, margin included, when offered a room that may be endless.</summary>
    internal Vector2 Measure(Vector2 room)
    {
        if (!needsMeasuring && room == measuredRoom)
            return measuredSize;

        Vector2 size = Vector2.Max(room - Margin.Total, Vector2.Zero);
        for (int axis = 0; axis < 2; axis++)
        {
            if (Size[axis] > 0 && !Anchor.Stretch.Has(axis))
                size[axis] = Size[axis];
        }

        if (Fit != Axes.None || !float.IsFinite(size.X + size.Y))
        {
            Vector2 content = MeasureContent(size - Padding.Total) + Padding.Total;
            for (int axis = 0; axis < 2; axis++)
            {
                if (!float.IsFinite(size[axis]) || (Fit.Has(axis) && Size[axis] <= 0 && !Anchor.Stretch.Has(axis)))
                    size[axis] = content[axis];
            }
        }

        (needsMeasuring, measuredRoom) = (false, room);
        return measuredSize = size + Margin.Total;
    }

    /// <summary>Puts the widget at its anchor in a slot of its parent.</summary>
    internal void PlaceIn(Rect slot, Axes stretch = Axes.None)
    {
        Vector2 size = Measure(slot.Size) - Margin.Total;
        slot = slot.Inset(Margin);
        Vector2 pivot = Pivot ?? new Vector2(0.5f);
        Vector2 heldPoint = Pivot ?? Anchor.Point;
        for (int axis = 0; axis < 2; axis++)
        {
            if ((stretch | Anchor.Stretch).Has(axis))
                (size[axis], heldPoint[axis]) = (slot.Size[axis], Anchor.Point[axis]);
        }

        LayoutOrigin = new Vector3(slot.At(Anchor.Point) + (pivot - heldPoint) * size, 0);
        Arrange(size);
    }

    internal void Arrange(Vector2 size)
    {
        Vector2 corner = -(Pivot ?? new Vector2(0.5f)) * size;
        var area = new Rect(corner, corner + size);
        if (!needsArranging && area == Area)
            return;

        (needsArranging, Area) = (false, area);
        ArrangeContent(area.Inset(Padding));
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IsFloating: true } child and not Canvas)
                child.PlaceIn(area);
        }
        OnArranged();
    }

    private protected virtual Vector2 MeasureContent(Vector2 room)
    {
        Vector2 size = Vector2.Zero;
        for (int i = 0; i < Children.Count; i++)
            size = Vector2.Max(size, FlowChild(i)?.Measure(room) ?? default);
        return size;
    }

    private protected virtual void ArrangeContent(Rect area)
    {
        for (int i = 0; i < Children.Count; i++)
            FlowChild(i)?.PlaceIn(area);
    }
}
