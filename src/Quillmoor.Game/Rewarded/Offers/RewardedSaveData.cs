namespace Quillmoor.Game;

/// <summary>A running reward, and the seconds of play it has left.</summary>
public sealed class RewardedSaveData
{
    public string title = "";
    public float remainingTime;
}
