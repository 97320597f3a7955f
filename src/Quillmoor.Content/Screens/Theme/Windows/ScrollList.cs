namespace Quillmoor.Content;

/// <summary>A well of a fixed height in which a column of rows scrolls.</summary>
public sealed class ScrollList : Well
{
    public ScrollList(float height)
    {
        (Height, Padding) = (height, Edges.Sides(0, 4));
        Rows = new Column
        {
            Spacing = 16,
            Fit = Axes.Y,
            Padding = new Edges(16, 12, 26, 12),
        };
        View = Add(new ScrollView { Content = Rows });
    }

    public ScrollView View { get; }

    /// <summary>The parent of the rows.</summary>
    public Column Rows { get; }

    public IReadOnlyList<Widget> Items
    {
        init
        {
            foreach (Widget item in value)
                Rows.Add(item);
        }
    }
}
