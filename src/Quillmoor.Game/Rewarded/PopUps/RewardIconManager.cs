namespace Quillmoor.Game;

/// <summary>A HUD icon that comes and goes, and opens an offer without the walk to its pad.</summary>
public sealed class RewardIconManager : Component
{
    public required Node rewardIconPanel;
    public required Label timerText;
    public required Slider timerSlider;

    /// <summary>The title key, not the id, of the offer that it opens.</summary>
    public required string rewardedId;
    public float startTime = 60;
    public float showDuration = 60;
    public float cooldownDuration = 30;

    public void ShowRewardedPanel() => Events.ShowRewardPanelEvent.Raise(rewardedId);

    protected override void OnStart() => Run(Cycle());

    private Routine Cycle()
    {
        rewardIconPanel.Active = false;
        yield return Wait.Seconds(startTime);
        while (true)
        {
            rewardIconPanel.Active = RewardedRandomize.IsGateOpen;
            timerSlider.MaxValue = showDuration;
            for (float remaining = showDuration; remaining > 0; remaining--)
            {
                (timerText.Text, timerSlider.Value) = (ClockText.Minutes((int)remaining), remaining);
                yield return Wait.Seconds(1);
            }
            rewardIconPanel.Active = false;
            yield return Wait.Seconds(cooldownDuration);
        }
    }
}
