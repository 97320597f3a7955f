namespace Quillmoor.Content;

/// <summary>A card in a list: a picture, a title over a caption, and at the right end a button or an amount.</summary>
public class ListRow : Card
{
    private readonly Row row;

    public ListRow(Sprite? icon, string titleOrKey = "", string captionOrKey = "")
    {
        Icon = new Icon(icon, 136);
        Title = new BodyText(titleOrKey) { Anchor = Anchor.Left, Align = TextAlign.Left };
        Caption = new CaptionText(captionOrKey)
        {
            Anchor = Anchor.Left,
            Align = TextAlign.Left,
            Active = captionOrKey != "",
        };
        Details = new Column
        {
            Grows = true,
            Spacing = 4,
            Children = [Title, Caption],
        };
        var frame = new Well
        {
            Size = new(150),
            Radius = 30,
            Padding = 0,
            Children = [Icon],
        };
        row = Add(
            new Row
            {
                Fit = Axes.Y,
                Spacing = 22,
                Children = [frame, Details],
            }
        );
    }

    public Icon Icon { get; }

    public Label Title { get; }

    /// <summary>Hidden if the row was made without one.</summary>
    public Label Caption { get; }

    /// <summary>The column of the title and caption, which can take more, such as a bar.</summary>
    public Column Details { get; }

    public Widget Trailing
    {
        init => row.Add(value);
    }
}
