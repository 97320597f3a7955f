namespace Quillmoor.Game;

/// <summary>A zone that acts once the player has stood in it until its bar is full. Leaving drains the bar.</summary>
public abstract class HoldZone : PlayerZone
{
    private const float DrainTime = 0.2f;

    public required Slider slider;

    private RoutineHandle? bar;

    protected virtual float HoldTime => 1;

    /// <summary>Whether stepping in starts a hold just now.</summary>
    protected virtual bool CanHold => true;

    protected abstract void OnHeld();

    protected override void OnPlayerEnter(PlayerController player)
    {
        if (CanHold)
            BeginHold();
    }

    protected override void OnPlayerExit(PlayerController player) => ResetSlider();

    protected override void OnDisable() => slider.Value = 0;

    protected void BeginHold() => Drive(CheckPlayer());

    /// <summary>Gives up a hold that is under way and drains the bar.</summary>
    protected void ResetSlider() => Drive(slider.Drain(DrainTime));

    private void Drive(Routine routine)
    {
        bar?.Stop();
        bar = Run(routine);
    }

    private Routine CheckPlayer()
    {
        yield return Wait.For(slider.Fill(HoldTime));
        OnHeld();
    }
}
