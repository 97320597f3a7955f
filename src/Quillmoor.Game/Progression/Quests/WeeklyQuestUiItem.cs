/*
 * Shows one quest and lets the player claim its reward. The manager calls Setup once the row is
 * made, adds it to its day's list, and calls UpdateUI then and after progress. A claim marks the
 * shared quest data and passes the stars and the prize to the manager.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>A quest's row. It rises to the top of its day when it can be claimed, and sinks once it has been.</summary>
public sealed class WeeklyQuestUiItem : Component
{
    public required Label descriptionText;
    public required Label amountText;
    public required Slider progressBar;
    public required Button claimButton;
    public required Node claimedGameObject;
    public required Image rewardIcon;
    public required Label starAmountText;
    public required Label rewardAmountText;

    private WeeklyQuestManager weeklyQuestManager = null!;

    public WeeklyQuestData questData { get; private set; } = null!;

    /// <summary>
    /// False while questData is still null, because the pattern does not match null. UpdateUI has
    /// no such check and needs Setup first.
    /// </summary>
    public bool isAvailable => questData is { IsCompleted: true, isRewardClaimed: false };

    public void Setup(WeeklyQuestData data, WeeklyQuestManager manager)
    {
        (questData, weeklyQuestManager) = (data, manager);
        descriptionText.Key = data.quest.descriptionKey;
        starAmountText.Text = data.quest.starAmount.ToString(CultureInfo.InvariantCulture);
        rewardAmountText.Text = data.quest.reward.Value.ToString(CultureInfo.InvariantCulture);
        rewardIcon.Sprite = data.quest.reward.Icon;
        claimButton.Clicked = OnClaimReward;
    }

    public void UpdateUI()
    {
        progressBar.Value = questData.Progress;
        amountText.Text = FormattableString.Invariant($"{questData.currentAmount}/{questData.targetAmount}");
        progressBar.Active = !questData.IsCompleted;
        claimButton.Active = isAvailable;
        claimedGameObject.Active = questData.IsCompleted && !isAvailable;
        // At 2/3 the row keeps its place; at 3/3 it moves to the top, and after the claim to the
        // end.
        if (questData.IsCompleted)
            Node.SetSiblingIndex(isAvailable ? 0 : int.MaxValue);
    }

    public void OnClaimReward()
    {
        if (!isAvailable)
            return;

        // Set before AddStars, which saves the week, so that the claim is stored with its stars.
        // It also makes a second click return at the check above.
        questData.isRewardClaimed = true;
        UpdateUI();
        weeklyQuestManager.AddStars(questData.quest.starAmount);
        weeklyQuestManager.Grant(questData.quest.reward, questData.quest.isInventoryItem);
    }
}
