namespace Quillmoor.Game;

/// <summary>The gate at the end of a city: standing on it unlocks the next city and goes there.</summary>
public sealed class LevelCompleteController : PlayerZone
{
    private const float BarTime = 0.2f;

    public required Slider slider;
    public float produceDuration = 1;

    protected override void OnStart() => Node.PopIn();

    protected override void OnPlayerEnter(PlayerController player)
    {
        StopRoutines();
        Run(Board());
    }

    protected override void OnPlayerExit(PlayerController player)
    {
        StopRoutines();
        Run(slider.Drain(BarTime));
    }

    private Routine Board()
    {
        slider.ScaleTo(1, BarTime);
        yield return Wait.Seconds(BarTime);
        yield return Wait.For(slider.Fill(produceDuration));
        UIManager.Instance.UnlockLevel(Scenes.ActiveIndex + 1);
    }
}
