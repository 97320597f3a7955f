namespace Quillmoor.Engine;

/// <summary>Puts its active children in cells of one size, from the top left. Give it either columns or rows.</summary>
public class Grid : Widget
{
    public Grid(string name = "")
        : base(name) => Fit = Axes.Both;

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    public int Rows { get; init; } = 1;

    /// <summary>Goes down each column before starting the next, rather than along each row.</summary>
    public bool FillsColumnsFirst
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The number of columns or rows, whichever is fixed.</summary>
    public int ConstraintCount => Columns > 0 ? Columns : Rows;

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        (int columns, int rows) = Shape();
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (CellSize + Spacing) - Spacing);
    }

    private protected override void ArrangeContent(Rect area)
    {
        (int columns, int rows) = Shape();
        var first = new Vector2(area.Centre.X - MeasureContent(area.Size).X / 2, area.Max.Y - CellSize.Y);
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;

            (int column, int row) = FillsColumnsFirst ? (cell / rows, cell % rows) : (cell % columns, cell / columns);
            Vector2 corner = first + new Vector2(column, -row) * (CellSize + Spacing);
            child.PlaceIn(new Rect(corner, corner + CellSize));
            cell++;
        }
    }

    private (int Columns, int Rows) Shape()
    {
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
            count += FlowChild(i) is null ? 0 : 1;
        int lines = (count + ConstraintCount - 1) / ConstraintCount;
        return Columns > 0 ? (Columns, lines) : (lines, Rows);
    }
}
