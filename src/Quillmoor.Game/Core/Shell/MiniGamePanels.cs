namespace Quillmoor.Game;

/// <summary>What the shell shows for one counter game. All but the rewards row start scaled to zero.</summary>
public sealed class MiniGamePanels
{
    /// <summary>Covers the camera's change on the way in, and shows the round's result on the way out.</summary>
    public required Node waitPanel;
    public required Node gamePanel;
    public required Node wrongValue;
    public required Label gainAmountText;
    public required Node rewardsParent;

    /// <summary>The parts of the wait panel that only show on the way in, and only on the way out.</summary>
    public Node? introduction;
    public Node? result;
}
