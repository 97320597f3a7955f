namespace Quillmoor.Game;

/// <summary>How a venue announces its row of the earnings panel. The strings are text keys.</summary>
public sealed class EarningsData
{
    public string title = "";
    public string description = "";
    public Sprite? earningIcon;

    /// <summary>A row without it has no worker part.</summary>
    public Sprite? workerIcon;

    /// <summary>Also links the row to the hire stand whose worker has this name key.</summary>
    public string workerTitle = "";
}
