namespace Quillmoor.Game;

// The dirty headset, and the tip for cleaning it.
public sealed partial class VipAreaController
{
    private const float MarkerTime = 0.2f;
    private const float BillGap = 0.1f;

    /// <summary>Where the dirty headset lies.</summary>
    public required Node visionProDirtyTransform;

    /// <summary>The mark of the cleaning zone, shown while the headset is dirty.</summary>
    public required Node interactionArea;

    /// <summary>The smudges on the headset, which shrink as it is cleaned.</summary>
    public required Node grime;
    public required ParticleEffect sudsParticle;
    public required ParticleEffect cleanParticle;
    public required SoundClip scrubSound;
    public required SoundClip cleanSound;

    /// <summary>Bills for each cleaning. A fraction counts as a whole one.</summary>
    public required float moneyAmount;

    private RoutineHandle? cleaning;
    private int billsOwed;

    public bool isDirty { get; private set; }

    public Slider Slider() => slider;

    // Only stepping in starts a cleaning: a player who stood by while the headset got dirty steps off and on again.
    protected override void OnPlayerEnter(PlayerController player)
    {
        if (isDirty && cleaning is not { IsRunning: true })
            cleaning = Run(Clean());
    }

    protected override void OnPlayerExit(PlayerController player)
    {
        cleaning?.Stop();
        sudsParticle.Stop();
    }

    // The city may be left in the middle of a tip.
    protected override void OnDisable()
    {
        if (billsOwed > 0)
            Events.AddCollectibleEvent.Raise(CollectibleType.Money, billsOwed);
        billsOwed = 0;
    }

    private void MakeDirty()
    {
        isDirty = true;
        slider.Value = 0;
        interactionArea.ScaleTo(1, MarkerTime);
        grime.LocalScale = Vector3.One;

        visionProObject.SetParent(visionProDirtyTransform);
        visionProObject.RotateLocalTo(Rotations.Euler(0, Askew(), Askew()), TossTime);
        visionProObject.JumpLocalTo(Vector3.Zero, JumpHeight, TossTime);

        static int Askew() => Rng.Range(-179, -59);
    }

    private Routine Clean()
    {
        sudsParticle.Play();
        AudioManager.Instance.PlayClip(scrubSound);
        for (float elapsed = slider.Value; slider.Value < 1; )
        {
            elapsed += Time.Delta;
            // Runs ahead of the work, so it feels brisk, and is full after a second at the latest.
            slider.Value = elapsed >= 1 ? 1 : float.Lerp(elapsed, 1, MathF.Min(elapsed / produceDuration, 1));
            grime.LocalScale = new Vector3(1 - slider.Value / 2);
            if (slider.Value < 1)
                yield return Wait.Frame;
        }
        MakeClean();
        Run(Tip());
    }

    private void MakeClean()
    {
        isDirty = false;
        interactionArea.ScaleTo(0, MarkerTime);
        grime.LocalScale = Vector3.Zero;
        sudsParticle.Stop();
        cleanParticle.Play();
        AudioManager.Instance.PlayClip(cleanSound);

        visionProObject.KillTweens();
        visionProObject.SetParent(Node);
        visionProObject.RotateTo(baseRot, MoveTime);
        visionProObject.JumpTo(basePos, JumpHeight, MoveTime);
    }

    private Routine Tip()
    {
        billsOwed += (int)MathF.Ceiling(moneyAmount);
        while (billsOwed > 0)
        {
            billsOwed--;
            if (MoneyAnimation.TakeFromPool(Node, Node.Position) is { } bill)
                bill.MoneyCollectedAnimation();
            else
                Events.AddCollectibleEvent.Raise(CollectibleType.Money, 1);
            yield return Wait.Seconds(BillGap);
        }
    }
}
