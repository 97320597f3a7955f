namespace Quillmoor.Game;

/// <summary>Doubles what the venues pay for as long as any such boost runs. Two of them do not stack.</summary>
public abstract class IncomeBoost : TimedReward
{
    private const int Boosted = 2;

    protected override void TurnOn() => UIManager.Instance.SetMultiplier(Boosted);

    protected override void TurnOff()
    {
        if (!Scenes.FindAll<IncomeBoost>().Any(static boost => boost.isOn))
            UIManager.Instance.SetMultiplier(1);
    }

    // The multiplier outlasts the city. The next city raises it again if the boost resumes there.
    protected override void OnDestroy() => UIManager.OrNull?.SetMultiplier(1);
}
