namespace Quillmoor.Game;

/// <summary>The root of "rewardedData.json".</summary>
public sealed class RewardedSaveFile
{
    public List<RewardedSaveData> rewardedSave = [];
}
