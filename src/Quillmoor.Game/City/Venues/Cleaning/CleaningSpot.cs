namespace Quillmoor.Game;

/// <summary>Something that the player cleans by standing at it while a bar fills.</summary>
public abstract class CleaningSpot : PlayerZone
{
    protected const float PopTime = 0.2f;

    private const float RewardDelay = 0.5f;
    private const float BillGap = 0.15f;

    /// <summary>The seconds that it takes to clean.</summary>
    public required float produceDuration;

    public required Slider slider;

    /// <summary>The mark on the floor.</summary>
    public required Node interactionArea;

    public required ParticleEffect cleanParticle;
    public required SoundClip cleanSound;

    private RoutineHandle? hold;

    public bool isCleaned { get; private set; }

    protected static void GiveTickets(int count)
    {
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, count);
        PurchaseAnimationController.instance.PurchaseAnimationTicket(count);
    }

    // Stepping in starts the work. A spot put down or shown where the player stands counts as stepped into.
    protected override void OnPlayerEnter(PlayerController player)
    {
        if (!isCleaned && hold is not { IsRunning: true })
            hold = Run(Clean());
    }

    protected override void OnPlayerExit(PlayerController player)
    {
        if (isCleaned)
            return;
        hold?.Stop();
        slider.ScaleTo(0, PopTime);
        OnAbandoned();
    }

    protected void MakeDirty()
    {
        isCleaned = false;
        slider.MaxValue = produceDuration;
        slider.Value = 0;
        slider.LocalScale = Vector3.Zero;
        interactionArea.LocalScale = Vector3.Zero;
        interactionArea.ScaleTo(1, PopTime);
    }

    /// <summary>Throws a few bills to the player, a moment after the cleaning.</summary>
    protected Routine Tip(Func<CollectibleController> money, int moneyAmount, int tickets = 0)
    {
        yield return Wait.Seconds(RewardDelay);
        if (tickets > 0)
            GiveTickets(tickets);

        for (int i = 0; i < moneyAmount; i++)
        {
            CollectibleController bill = money();
            bill.Node.Position = Node.Position;
            ThrowToPlayer(bill);
            Events.MoneyGainingEvent.Raise(bill.amount);
            yield return Wait.Seconds(BillGap);
        }
    }

    // It leaves the spot, which may be gone before the flight is over.
    protected static void ThrowToPlayer(CollectibleController item)
    {
        item.Node.SetParent(null);
        item.Run(item.CollectAnimationToPlayerCleaning());
    }

    protected virtual void OnProgress(float done) { }

    protected virtual void OnAbandoned() { }

    protected abstract void OnCleaned();

    private Routine Clean()
    {
        slider.ScaleTo(1, PopTime);
        yield return Wait.Seconds(PopTime);

        for (float elapsed = slider.Value; elapsed < produceDuration; )
        {
            elapsed += Time.Delta;
            float done = MathF.Min(elapsed / produceDuration, 1);
            slider.Value = float.Lerp(elapsed, produceDuration, done); // Runs ahead of the work, so it feels brisk.
            OnProgress(done);
            yield return Wait.Frame;
        }

        isCleaned = true;
        slider.ScaleTo(0, PopTime);
        interactionArea.ScaleTo(0, PopTime);
        cleanParticle.Play();
        Vibration.Vibrate(10);
        AudioManager.Instance.PlayClip(cleanSound);
        OnCleaned();
    }
}
