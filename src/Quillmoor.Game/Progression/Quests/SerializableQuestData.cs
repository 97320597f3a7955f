/*
 * Copies a running quest into a flat record for saving, and back. The quest asset is represented
 * by its name alone, which the loader uses to find the asset again.
 */
namespace Quillmoor.Game;

/// <summary>A quest as it is saved.</summary>
public sealed class SerializableQuestData
{
    public string questId = "";
    public string questName = "";
    public int currentAmount;
    public int targetAmount;
    public bool isRewardClaimed;
    public int dayIndex;

    public static SerializableQuestData Of(WeeklyQuestData data) =>
        new()
        {
            questId = data.questId,
            questName = data.quest.name,
            currentAmount = data.currentAmount,
            targetAmount = data.targetAmount,
            isRewardClaimed = data.isRewardClaimed,
            dayIndex = data.dayIndex,
        };

    /// <summary>
    /// The caller has to find the quest by questName first; nothing here compares the two.
    /// </summary>
    public WeeklyQuestData LinkedTo(WeeklyQuestSO quest) =>
        new()
        {
            quest = quest,
            questId = questId,
            currentAmount = currentAmount,
            targetAmount = targetAmount,
            isRewardClaimed = isRewardClaimed,
            dayIndex = dayIndex,
        };
}
