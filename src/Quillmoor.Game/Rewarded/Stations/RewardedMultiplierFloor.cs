namespace Quillmoor.Game;

/// <summary>The income boost of the floor pads, which the reward icon can ask for too.</summary>
public sealed class RewardedMultiplierFloor : IncomeBoost
{
    public required string analitikID;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Events.ShowRewardPanelEvent, CheckRewardedPanel);
    }

    private void CheckRewardedPanel(string rewardId)
    {
        if (rewardId != rewardedAttributes.titleKey)
            return;
        ShowRewardedPanel();
        Analitik.NewEvent(analitikID);
    }
}
