namespace Quillmoor.Game;

/// <summary>A row of the checklist. Its template is tinted as an open task; done, it shows its full colours.</summary>
public sealed class CheckListUIItem : Component
{
    public required Label itemText;

    /// <summary>What shows only once the task is done.</summary>
    public required Node[] checkMark;
    public required Image[] images;

    public bool IsCompleted { get; private set; }

    public void SetItemText(string key) => itemText.Key = key;

    public void SetItemCompleted(bool isCompleted)
    {
        IsCompleted = isCompleted;
        foreach (Node mark in checkMark)
            mark.Active = isCompleted;
        if (!isCompleted)
            return;

        itemText.Color = Color.White;
        foreach (Image image in images)
            image.Color = Color.White;
    }
}
