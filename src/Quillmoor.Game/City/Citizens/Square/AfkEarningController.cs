namespace Quillmoor.Game;

/// <summary>A spot that earns by itself: one payment on a timer, and one for each citizen who stops by.</summary>
public sealed class AfkEarningController : Component
{
    public float earnDuration = 12;

    /// <summary>Where a visitor stands.</summary>
    public required Node target;

    /// <summary>Those who were sent here and have not tipped yet.</summary>
    public readonly List<RegisterClientController> clients = [];

    private MoneyManager? moneyManager;

    protected override void OnEnable() => Listen(Events.AfkEarningEvent, EarnMoneyFromClient);

    protected override void OnStart()
    {
        AfkEarningManager.Instance?.earningControllers.Add(this);
        moneyManager = MoneyManager.Beside(Node);
        Every(earnDuration, () => moneyManager?.Pay(Node));
    }

    private void EarnMoneyFromClient(RegisterClientController citizen)
    {
        if (clients.Remove(citizen))
            moneyManager?.Pay(citizen.handPoint);
    }
}
