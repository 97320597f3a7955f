namespace Quillmoor.Game;

/// <summary>One quest of the week. In the catalogue, where it is a template, only its kind and its target count.</summary>
public sealed class WeeklyQuestData
{
    public required WeeklyQuestSO quest;
    public string questId = "";
    public int currentAmount;
    public required int targetAmount;
    public bool isRewardClaimed;
    public int dayIndex;

    public bool IsCompleted => currentAmount >= targetAmount;

    public float Progress => IsCompleted ? 1 : Math.Clamp((float)currentAmount / targetAmount, 0, 1);
}
