namespace Quillmoor.Content;

/// <summary>The line at the head of a window that says how much of the week is left.</summary>
internal sealed class CountdownLine : Row
{
    private readonly Pill pill = new(Icons.Clock, width: 400, height: 76);

    public CountdownLine()
    {
        Add(new CaptionText("key_week_ends") { Margin = new Edges(Right: 48) });
        Add(pill);
    }

    public Label Clock => pill.Label;
}
