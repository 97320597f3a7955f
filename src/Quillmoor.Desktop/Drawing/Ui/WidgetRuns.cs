namespace Quillmoor.Desktop;

/// <summary>
/// Sorts patches into a few runs of one brush each. A patch joins the earliest fitting run that is not drawn before
/// anything beneath it, which a coarse grid over the screen keeps track of.
/// </summary>
internal sealed class WidgetRuns
{
    private const int GridSide = 48;

    private readonly int[] lastRunAt = new int[GridSide * GridSide];
    private readonly List<Run> runs = [];

    public int Count { get; private set; }

    public Run this[int index] => runs[index];

    /// <param name="bounds">Where the patch lies on the screen, from -1 to 1.</param>
    public List<WidgetVertex> Join(in Brush brush, Rect bounds)
    {
        (int left, int right) = (Cell(bounds.Min.X), Cell(bounds.Max.X) + 1);
        (int bottom, int top) = (Cell(bounds.Min.Y), Cell(bounds.Max.Y) + 1);
        int index = 0;
        for (int y = bottom; y < top; y++)
        {
            for (int x = left; x < right; x++)
                index = Math.Max(index, lastRunAt[y * GridSide + x]);
        }

        while (index < Count && (runs[index].Kind != brush.Kind || runs[index].Texture != brush.Texture))
            index++;
        if (index == Count)
            Open(brush);

        for (int y = bottom; y < top; y++)
            lastRunAt.AsSpan(y * GridSide + left, right - left).Fill(index);
        return runs[index].Vertices;
    }

    public void Clear()
    {
        Count = 0;
        Array.Clear(lastRunAt);
    }

    private static int Cell(float place) => Math.Clamp((int)((place + 1) / 2 * GridSide), 0, GridSide - 1);

    private void Open(in Brush brush)
    {
        if (Count == runs.Count)
            runs.Add(new Run(default, 0, []));
        runs[Count].Vertices.Clear();
        runs[Count] = runs[Count] with { Kind = brush.Kind, Texture = brush.Texture };
        Count++;
    }

    public readonly record struct Run(BrushKind Kind, uint Texture, List<WidgetVertex> Vertices);
}
