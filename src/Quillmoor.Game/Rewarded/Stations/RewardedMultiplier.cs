namespace Quillmoor.Game;

/// <summary>The income boost of a HUD button that comes up every few minutes and stays for a short while.</summary>
public sealed class RewardedMultiplier : IncomeBoost
{
    private const float PopTime = 0.2f;

    public float firstShowValue = 90;
    public float repeatValue = 180;

    /// <summary>How long the button stays, not the boost.</summary>
    public required float duration;
    public required Node button;
    public required Slider timerSlider;
    public required Label timerText;

    protected override void OnStart() => Every(repeatValue, ShowMultiplierOffer, firstShowValue);

    protected override void OnGranted()
    {
        base.OnGranted();
        button.ScaleTo(0, PopTime);
    }

    private void ShowMultiplierOffer()
    {
        if (!isOn)
            Run(Offer());
    }

    private Routine Offer()
    {
        int shown = (int)duration;
        (timerSlider.Value, timerText.Text) = (1, ClockText.ShortMinutes(shown));
        yield return Wait.For(button.ScaleTo(1, PopTime));

        for (var timer = new FrameTimer(duration); timer.Tick(); )
        {
            timerSlider.Value = 1 - timer.Progress;
            int seconds = (int)(duration * (1 - timer.Progress));
            if (seconds != shown)
                timerText.Text = ClockText.ShortMinutes(shown = seconds);
            yield return Wait.Frame;
        }
        button.ScaleTo(0, PopTime);
    }
}
