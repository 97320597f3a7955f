/*
 * Gives minigame tests a running sandbox with four counters and short calls for playing one of
 * them. The constructor builds the sandbox through Plan, which supplies the counters, and then
 * plays one second. Counter, Round and Panels follow the chosen game, while Wealth and GainSince
 * read global controllers and so describe whichever sandbox is running. ServeRightly does not walk
 * to the counter, so Enter comes before it, and Dispose ends the playthrough.
 */
namespace Quillmoor.Tests;

/// <summary>A lawn with all four counters, played at a low frame rate, of which a test looks at one.</summary>
public sealed class CounterWorld : IDisposable
{
    /// <summary>
    /// Not readonly, because the plan callback replaces it while the sandbox is being built.
    /// </summary>
    private Dictionary<MiniGames, Counter> counters = [];
    private readonly MiniGames which;

    public CounterWorld(MiniGames which, Facing facing = Facing.South, PlaythroughOptions? options = null)
    {
        this.which = which;
        // Fps is set last, so 20 wins over the rate in the caller's options.
        Game = Playthrough.InSandbox(city => counters = Plan(city, facing), (options ?? new()) with { Fps = 20 });
        Game.Play(1);
    }

    public static TheoryData<MiniGames> EachGame => [.. Enum.GetValues<MiniGames>()];

    public static (int Money, int Gems, int Keys, int WheelTickets) Wealth =>
        (
            CollectibleUIController.instance.TotalMoney(),
            CollectibleUIController.instance.ticketCollectible.CollectibleCount,
            CollectibleUIController.instance.keyCollectible.CollectibleCount,
            WheelSpinnerTicket.instance.playerTickets
        );

    public Playthrough Game { get; }

    public Counter Counter => counters[which];

    public CounterRound Round => Counter.Round;

    public MiniGamePanels Panels => CityPanels.Instance.miniGames[which];

    /// <summary>
    /// Reads the wealth anew and subtracts what the caller noted earlier: 100 coins before and 150
    /// now give 50, and a loss comes out negative.
    /// </summary>
    public static (int, int, int, int) GainSince((int Money, int Gems, int Keys, int WheelTickets) before) =>
        (
            Wealth.Money - before.Money,
            Wealth.Gems - before.Gems,
            Wealth.Keys - before.Keys,
            Wealth.WheelTickets - before.WheelTickets
        );

    public void Enter() => CounterPlayer.Enter(Game, Counter.Entry);

    public void EnterAndAwaitOrder()
    {
        Enter();
        CounterPlayer.AwaitOrder(Game, Round);
    }

    public void Tap(IceCreamTypes type) => CounterPlayer.Tap(Game, CounterPlayer.SourceOf(Round, type));

    public void ServeRightly(int customers = 1)
    {
        // The wait comes first because the dish is made from the order that the round holds by
        // then.
        for (int i = 0; i < customers; i++)
        {
            CounterPlayer.AwaitOrder(Game, Round);
            CounterPlayer.MakeOrder(Game, Round);
            CounterPlayer.Serve(Game, Round);
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>The four counters side by side, and the player a few steps from them.</summary>
    public static Dictionary<MiniGames, Counter> Plan(CityBuilder city, Facing facing = Facing.South)
    {
        city.StartAt((-8, -8));
        return new()
        {
            [MiniGames.IceCream] = city.IceCreamCounter((0, 0), facing),
            [MiniGames.FC] = city.FishAndChipsCounter((12.3f, 0), facing),
            [MiniGames.TvnBucks] = city.CoffeeBar((0, 12.5f), facing),
            [MiniGames.Exchange] = city.ExchangeCounter((12, 12), facing),
        };
    }
}
