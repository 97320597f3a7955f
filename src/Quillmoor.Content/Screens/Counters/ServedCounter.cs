using System.Globalization;

namespace Quillmoor.Content;

/// <summary>Keeps a label at how many of a round's customers have been served.</summary>
internal sealed class ServedCounter : Component
{
    public required CounterLine line;
    public required Label label;

    private int shown = -1;

    protected override void Update()
    {
        if (shown == line.ServedCount)
            return;
        shown = line.ServedCount;
        label.Text = string.Create(CultureInfo.InvariantCulture, $"{shown}/{line.totalClientCount}");
    }
}
