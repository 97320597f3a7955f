namespace Quillmoor.Engine;

/// <summary>
/// Lines up its active children, and is as large as they need unless it is given a size or stretched.
/// Across the line, each child's own anchor places it.
/// </summary>
public abstract class LinearGroup : Widget
{
    private readonly int along;
    private readonly List<float> lengths = [];

    private protected LinearGroup(string name, int along)
        : base(name) => (this.along, Fit) = (along, Axes.Both);

    public float Spacing { get; init; }

    /// <summary>Where the line sits when there is length to spare: 0 at the left or top, 1 at the other end.</summary>
    public float Justify { get; init; } = 0.5f;

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        Vector2 size = Vector2.Zero;
        size[along] = ShareOut(room);
        for (int i = 0; i < Children.Count; i++)
        {
            room[along] = lengths[i];
            size[1 - along] = MathF.Max(size[1 - along], FlowChild(i)?.Measure(room)[1 - along] ?? 0);
        }
        return size;
    }

    private protected override void ArrangeContent(Rect area)
    {
        float start = MathF.Max(0, area.Size[along] - ShareOut(area.Size)) * Justify;
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;

            float rest = area.Size[along] - start - lengths[i];
            Edges others = along == 0 ? new(Left: start, Right: rest) : new(Top: start, Bottom: rest);
            child.PlaceIn(area.Inset(others), child.Grows ? (Axes)(1 << along) : Axes.None);
            start += lengths[i] + Spacing;
        }
    }

    /// <summary>Gives each child its length: first those with a size, then those that fit, then those that grow.</summary>
    private float ShareOut(Vector2 room)
    {
        (float used, int growers) = (-Spacing, 0);
        bool canGrow = float.IsFinite(room[along]);
        lengths.Clear();
        for (int i = 0; i < Children.Count; i++)
        {
            Widget? child = FlowChild(i);
            bool grows = canGrow && child is { Grows: true };
            lengths.Add(!grows && child?.Size[along] > 0 ? child.Size[along] + child.Margin.Total[along] : 0);
            used += child is null ? 0 : lengths[i] + Spacing;
            growers += grows ? 1 : 0;
        }

        for (int i = 0; i < Children.Count; i++)
        {
            if (lengths[i] > 0 || FlowChild(i) is not { } child || (canGrow && child.Grows))
                continue;
            Vector2 left = room;
            left[along] = MathF.Max(0, room[along] - used);
            used += lengths[i] = child.Measure(left)[along];
        }
        if (growers == 0)
            return MathF.Max(0, used);

        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is { Grows: true })
                lengths[i] = MathF.Max(0, room[along] - used) / growers;
        }
        return MathF.Max(used, room[along]);
    }
}
