namespace Quillmoor.Game;

/// <summary>
/// A round at any of the counters: customers come up one by one, are served rightly or wrongly, and the last one brings
/// the prizes. A game adds its order, its objects and its judgement. Every step that waits is a routine of this
/// component, so that leaving can stop them all.
/// </summary>
public abstract class CounterRound(MiniGames game, GameEvent enterEvent, GameEvent exitEvent) : Component
{
    public const int PayPerServe = 2;

    private const float TurnTime = 0.3f;

    public required CounterLine line;
    public required CounterBench bench;
    public required VirtualCamera caseCam;
    public required SoundClip openClip;
    public required ServeSignals signals;

    private bool isRewarded;

    public bool IsRunning { get; private set; }

    /// <summary>The counter is open: its objects and the serve button answer.</summary>
    public bool isPayment { get; private set; }

    public int moneyEarned { get; private set; }

    /// <summary>Whether what is on the bench is what the customer asked for.</summary>
    protected abstract bool IsCorrect { get; }

    protected virtual bool HandsOverMistakes => false;

    /// <summary>How long the player stays put after leaving.</summary>
    protected virtual float LeavingTime => 0;

    protected override void OnEnable()
    {
        Listen(enterEvent, MiniGameStarted);
        Listen(exitEvent, MiniGameFinished);
        Listen(Events.ClientMiniGameLineArrivedEvent, ClientArrived);
        Listen(Events.CheckPaymentValue, CheckPaymentValue);
        Listen(Events.ResetPaymentValue, ResetPaymentValue);
    }

    /// <summary>A customer stands at the counter. Sooner or later this calls <see cref="PaymentStarted"/>.</summary>
    protected virtual void Welcome(RegisterClientController client) => PaymentStarted();

    /// <summary>Thinks up an order and shows it.</summary>
    protected abstract void OpenCounter();

    protected abstract void CloseCounter();

    /// <summary>What was made is about to fly to the customer.</summary>
    protected virtual void OnHandOver() { }

    /// <summary>Throws away what has been made, and keeps the order.</summary>
    protected virtual void ResetPaymentValue() => bench.ClearMoneyBench();

    protected void PaymentStarted()
    {
        isPayment = true;
        AudioManager.Instance.PlayClip(openClip);
        ResetPaymentValue();
        OpenCounter();
    }

    /// <summary>Undoes whatever was under way.</summary>
    protected virtual void Abandon()
    {
        StopRoutines();
        line.Dismiss();
        ResetPaymentValue();
        bench.RecallHolder();
        CloseCounter();
        (isPayment, isRewarded, moneyEarned) = (false, false, 0);
    }

    private void MiniGameStarted()
    {
        UIManager.Instance.MiniGameMenuSet(true, caseCam, game, amount: 0, isCompleted: false);
        Abandon();
        IsRunning = true;
        Node player = PlayerController.Instance.Node;
        player.TurnToward(Node.Position.WithY(player.Position.Y), TurnTime);
        PlayerController.Instance.ShowFigure(false);
        Run(line.SpawnClients());
    }

    private void ClientArrived(RegisterClientController client)
    {
        if (line.IsAtCounter(client))
            Welcome(client);
    }

    private void CheckPaymentValue()
    {
        if (!isPayment)
            return;

        RegisterClientController client = line.TakeFirst();
        if (IsCorrect)
            Pay();
        else
            Refuse();
        Run(PaymentFinished(client));
    }

    private void Pay()
    {
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, PayPerServe);
        PurchaseAnimationController.instance.PurchaseAnimationMoney(PayPerServe);
        moneyEarned += PayPerServe;
        signals.ShowCorrect();
    }

    private void Refuse()
    {
        signals.ShowWrong(game);
        if (!HandsOverMistakes)
            ResetPaymentValue();
    }

    private Routine PaymentFinished(RegisterClientController client)
    {
        isPayment = false;
        CloseCounter();
        OnHandOver();
        yield return Wait.For(bench.HandOver(client.Node.Position));

        bench.RecallHolder();
        line.MoveUp();
        if (line.IsExhausted)
            Complete();
    }

    private void Complete()
    {
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, 1);
        PurchaseAnimationController.instance.PurchaseAnimationTicket(1);
        Events.AddCollectibleEvent.Raise(CollectibleType.Key, 1);
        PurchaseAnimationController.instance.KeyAnimation(1);
        WheelSpinnerTicket.instance.AddTickets(1);
        isRewarded = true;
        exitEvent.Raise();
    }

    private void MiniGameFinished()
    {
        // The exit button can be hit again while its panel folds away.
        if (!IsRunning)
            return;

        IsRunning = false;
        PlayerController.Instance.ShowFigure(true);
        Events.LeaderboardUpdateEvent.Raise(moneyEarned);
        UIManager.Instance.MiniGameMenuSet(false, caseCam, game, moneyEarned, isRewarded);
        Abandon();
        GameManager.Instance.isCameraMoving = LeavingTime > 0;
        if (LeavingTime > 0)
            After(LeavingTime, () => GameManager.Instance.isCameraMoving = false);
    }
}
