namespace Quillmoor.Game;

/// <summary>
/// Icons that pop up on the HUD and fly to the counter they feed. They are only a show: the caller changes the
/// counter itself, and picks a number of icons that has nothing to do with the amount.
/// </summary>
public sealed class PurchaseAnimationController : Component
{
    private const float Scatter = 150;
    private const float ShortestPop = 0.2f;
    private const float LongestPop = 0.4f;
    private const float SlowFlight = 1;
    private const float FastFlight = 0.5f;
    private const float RestOnArrival = 0.01f;

    public required Func<Node> moneyPrefab;
    public required Func<Node> ticketPrefab;
    public required Func<Node> keyPrefab;

    /// <summary>The wheel ticket.</summary>
    public required Func<Node> coffeeTicket;
    public required Func<Node> xpPrefab;

    /// <summary>Where the icons of each currency fly. Wheel tickets go the way of the keys.</summary>
    public required Func<CollectibleType, Node> target;
    public required Node targetXP;

    public static PurchaseAnimationController instance => Singleton<PurchaseAnimationController>.Instance;

    protected override void OnCreate() => Singleton<PurchaseAnimationController>.PublishFirst(this);

    public void PurchaseAnimationMoney(int amount) => Run(Money(amount));

    public void PurchaseAnimationTicket(int amount) => Run(Tickets(amount));

    public void PurchaseAnimationTicketAndMoney(int amountTicket, int amountMoney) =>
        Run(TicketsThenMoney(amountTicket, amountMoney));

    public void KeyAnimation(int count) => Run(Shower(keyPrefab, count, target(CollectibleType.Key), FastFlight));

    public void CoffeeTicketAnimation(int count) =>
        Run(Shower(coffeeTicket, count, target(CollectibleType.Key), FastFlight));

    public void ProgressBarLevelUp(int count) => Run(Shower(xpPrefab, count, targetXP, FastFlight));

    private Routine Money(int count) => Shower(moneyPrefab, count, target(CollectibleType.Money), SlowFlight);

    private Routine Tickets(int count) => Shower(ticketPrefab, count, target(CollectibleType.Ticket), SlowFlight);

    private Routine TicketsThenMoney(int tickets, int money)
    {
        yield return Wait.For(Tickets(tickets));
        yield return Wait.For(Money(money));
    }

    private Routine Shower(Func<Node> template, int count, Node goal, float flight)
    {
        for (int i = 0; i < count; i++)
        {
            Run(Fly(Node.Add(template()), goal, flight));
            yield return Wait.Frame;
        }
    }

    private static Routine Fly(Node icon, Node goal, float flight)
    {
        icon.LocalPosition = new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0);
        icon.LocalScale = Vector3.Zero;
        yield return Wait.For(icon.ScaleTo(1, Rng.Range(ShortestPop, LongestPop)));
        icon.MoveTo(goal.Position, flight);
        yield return Wait.Seconds(flight + RestOnArrival);
        icon.Destroy();
    }
}
