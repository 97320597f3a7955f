/*
 * Shows one milestone of the star bar and hands out its prize. The manager restores the claimed
 * flag through SetData and passes the star total to CheckIsAvailable, which decides whether the
 * claim button shows. A click runs GiveReward, which saves and grants through the manager found
 * among its parents.
 */
namespace Quillmoor.Game;

/// <summary>A prize on the star bar: locked, then waiting, then claimed.</summary>
public sealed class WeeklyQuestStarUiItem : Component
{
    public required int needStarAmount;
    public required ItemData reward;
    public required bool isInventoryItem;
    public required Node lockGameObject;
    public required Node checkGameObject;
    public required Node shiningGameObject;
    public required Button claimButton;
    public required Label amountText;
    public required Image icon;

    public bool isRewardClaimed { get; private set; }

    public bool IsAvailable { get; private set; }

    public void CheckIsAvailable(int amount) => Show(isAvailable: !isRewardClaimed && amount >= needStarAmount);

    public void SetData(bool isRewardClaim)
    {
        isRewardClaimed = isRewardClaim;
        // Unavailable until the next CheckIsAvailable, so the manager has to call that after
        // loading or resetting.
        Show(isAvailable: false);
    }

    public void GiveReward()
    {
        if (!IsAvailable)
            return;

        // Marked first, so that the save includes the claim and a second click stops at the check
        // above.
        SetData(isRewardClaim: true);
        WeeklyQuestManager manager = Node.GetInParents<WeeklyQuestManager>()!;
        manager.SaveToJson();
        manager.Grant(reward, isInventoryItem);
    }

    protected override void OnCreate()
    {
        amountText.Text = FormattableString.Invariant($"{needStarAmount}");
        (icon.Sprite, claimButton.Clicked) = (reward.Icon, GiveReward);
    }

    private void Show(bool isAvailable)
    {
        IsAvailable = claimButton.Active = isAvailable;
        checkGameObject.Active = isRewardClaimed;
        lockGameObject.Active = shiningGameObject.Active = !isAvailable && !isRewardClaimed;
    }
}
