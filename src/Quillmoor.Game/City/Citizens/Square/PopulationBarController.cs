namespace Quillmoor.Game;

/// <summary>The city's mood: up for everyone who leaves content, down for everyone who leaves angry.</summary>
public sealed class PopulationBarController : Component
{
    private const int Maximum = 100;
    private const int StartValue = 50;
    private const int Floor = 10;

    /// <summary>Before this phase the player has no staff, and is not blamed for keeping people waiting.</summary>
    private const int FirstStrictPhase = 8;

    public required Slider slider;
    public int increaseAmount = 2;
    public int decreaseAmount = 1;

    protected override void OnCreate()
    {
        slider.MaxValue = Maximum;
        slider.Value = StartValue;
    }

    protected override void OnEnable()
    {
        Listen(Events.PopulationBarIncreaseEvent, Increase);
        Listen(Events.PopulationBarDecreaseEvent, Decrease);
    }

    private void Increase() => slider.Value = Math.Min(slider.Value + increaseAmount, Maximum);

    private void Decrease()
    {
        if (slider.Value > Floor && Singleton<TutorialController>.OrNull?.currentPhase >= FirstStrictPhase)
            slider.Value -= decreaseAmount;
    }
}
