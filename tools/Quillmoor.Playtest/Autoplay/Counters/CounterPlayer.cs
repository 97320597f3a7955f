namespace Quillmoor.Playtest;

/// <summary>Plays the counter games as a person does: it looks at the order, and clicks the objects and the buttons.</summary>
public static class CounterPlayer
{
    private const float StepAside = 2.2f;

    /// <summary>Walks onto the pad, serves every customer rightly, and returns when the player is free again.</summary>
    public static void PlayRound(Playthrough game, MiniGameTeleporter entry) => Finish(game, Enter(game, entry));

    public static void Finish(Playthrough game, CounterRound round)
    {
        while (AwaitOrder(game, round))
        {
            MakeOrder(game, round);
            Serve(game, round);
        }
        AwaitFreedom(game);
    }

    public static CounterRound Enter(Playthrough game, MiniGameTeleporter entry)
    {
        Node stall = entry.Node.Parent!;
        CounterRound round = stall.GetInChildren<CounterRound>()!;
        if (round.IsRunning)
            return round;

        // A pad only counts a stay that has just begun.
        if (entry.IsPlayerInside)
            game.TryWalkTo(
                entry.Node.Position + stall.Forward * StepAside,
                within: 5,
                giveUp: () => !entry.IsPlayerInside
            );
        game.TryWalkTo(entry.Node.Position, within: 90, giveUp: () => round.IsRunning);
        game.PlayUntil(() => round.IsRunning, within: 5);
        return round;
    }

    /// <summary>Waits until the counter has opened for the next customer; false if the round ends instead.</summary>
    public static bool AwaitOrder(Playthrough game, CounterRound round)
    {
        const float OpeningTime = 0.3f;
        game.PlayUntil(() => round.isPayment || !round.IsRunning, within: 120);
        game.Play(OpeningTime);
        return round.IsRunning;
    }

    /// <summary>The things to tap for the order at hand, in order.</summary>
    public static List<CounterItem> Recipe(CounterRound round) =>
        round switch
        {
            OrderRound order => [.. order.currentOrder.Select(type => SourceOf(order, type))],
            CasePaymentController exchange => [.. CountOut(exchange)],
            _ => throw new PlaytestFailure($"There is no knowing how to play {round}."),
        };

    public static OrderItem SourceOf(CounterRound round, IceCreamTypes type) =>
        round.Node.GetAllInChildren<OrderItem>().First(item => item.creamTypes == type);

    public static void MakeOrder(Playthrough game, CounterRound round) =>
        Recipe(round).ForEach(item => Tap(game, item));

    public static void Tap(Playthrough game, CounterItem item)
    {
        Pressable pressable = item.Node.Get<Pressable>()!;

        // A level-up that was earned just before the round opens over the counter.
        if (!game.TryPlayUntil(IsInReach, within: 3))
            game.CloseWindow();
        game.PlayUntil(IsInReach, within: 10, what: $"{item} to be in reach");
        game.Click(pressable.ScreenCentre!.Value);

        bool IsInReach() => item.IsReady && game.World.Ui.CanPress(pressable);
    }

    public static void Serve(Playthrough game, CounterRound round)
    {
        game.Click("Serve");
        game.PlayUntil(() => !round.isPayment, within: 1);
    }

    public static void Leave(Playthrough game)
    {
        game.Click("Leave counter");
        AwaitFreedom(game);
    }

    private static void AwaitFreedom(Playthrough game)
    {
        // Another window may open on the way out and hold the player; that is not the counter's to close.
        const float ClosingTime = 0.5f;
        game.PlayUntil(() => !FixedJoystick.Instance.isOff, within: 2);
        game.Play(ClosingTime);
        game.PlayUntil(() => !game.World.Cameras.IsBlending, within: 5);
    }

    private static IEnumerable<CounterItem> CountOut(CasePaymentController exchange)
    {
        int left = ChangeRules.InCents(exchange.ChangeDue);
        foreach (
            CasePaymentItemController money in exchange
                .Node.GetAllInChildren<CasePaymentItemController>()
                .OrderByDescending(item => item.value)
        )
        {
            for (int cents = ChangeRules.InCents(money.value); left >= cents; left -= cents)
                yield return money;
        }
    }
}
