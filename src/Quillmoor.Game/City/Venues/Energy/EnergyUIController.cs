/*
 * Mirrors the energy store on screen: the station's drain loop calls UpdateEnergyUI every frame,
 * and the bar pops in or out when energy crosses zero.
 */
namespace Quillmoor.Game;

/// <summary>The HUD's bar of the time that the power station has left.</summary>
public sealed class EnergyUIController : Component
{
    private const float PopTime = 0.2f;

    public required Slider slider;
    public required Label energyTimeText;

    /// <summary>
    /// No real count is -1, so the first update writes the text even at zero; 125.9 seconds
    /// truncates to 125 and shows 02:05.
    /// </summary>
    private int shownSeconds = -1;
    private bool isShown;

    public static EnergyUIController? instance => Singleton<EnergyUIController>.OrNull;

    public void UpdateEnergyUI(float current, float max)
    {
        slider.MaxValue = max;
        slider.Value = current;

        int seconds = (int)current;
        if (seconds != shownSeconds)
            energyTimeText.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";
        shownSeconds = seconds;

        // Reads as isShown == (current > 0), so a scale tween starts only on a change, not every
        // frame.
        if (isShown == current > 0)
            return;
        isShown = current > 0;
        Node.ScaleTo(isShown ? 1 : 0, PopTime);
    }

    protected override void OnCreate()
    {
        Singleton<EnergyUIController>.PublishFirst(this);
        Node.LocalScale = Vector3.Zero;
        if (instance != this)
            Node.Destroy();
    }
}
