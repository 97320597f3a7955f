namespace Quillmoor.Game;

/// <summary>The power station: a store of seconds that the museums run on, refilled with the player's goods.</summary>
public sealed class MuseumEnergyCounter : PlayerZone
{
    private const string StartedKey = "EnergySantralStarted";
    private const float HoldTime = 0.5f;
    private const float DrainTime = 0.2f;
    private const float TakeInterval = 0.2f;
    private const float JumpTime = 0.3f;
    private const float SmallestRefill = 15;

    public required int tutorialId;

    /// <summary>Decorations that pulse while there is energy.</summary>
    public required ScaleControl[] _scaleControls;

    public required ParticleEffect[] particleSystems;

    /// <summary>The seconds that one item gives.</summary>
    public required float energyDuration;

    public required float maxEnergyDuration;
    public required Slider energySlider;

    /// <summary>Where the goods jump to.</summary>
    public required Node targetTransform;

    public required Slider playerCheckSlider;
    public required SoundClip feedSound;
    public required SoundClip emptySound;

    private RoutineHandle? drain;
    private RoutineHandle? refill;

    /// <summary>The seconds left. They are not stored.</summary>
    public float currentEnergy { get; private set; }

    /// <summary>The city's station, from the moment it has started; none before.</summary>
    public static MuseumEnergyCounter? Started => Singleton<MuseumEnergyCounter>.OrNull;

    public bool TakesGoods => currentEnergy < maxEnergyDuration - SmallestRefill;

    public void AddEnergy(float amount)
    {
        currentEnergy = MathF.Min(currentEnergy + amount, maxEnergyDuration);
        UpdateEnergyStatus();
        if (currentEnergy > 0 && drain is not { IsRunning: true })
            drain = Run(Drain());
    }

    protected override void OnStart()
    {
        Singleton<MuseumEnergyCounter>.Publish(this);
        energySlider.MaxValue = maxEnergyDuration;
        energySlider.Value = 0;

        // Only the first station that the player ever builds starts empty, to teach the refill.
        AddEnergy(Prefs.HasKey(StartedKey) ? maxEnergyDuration : 0);
        Prefs.SetInt(StartedKey, 1);
    }

    protected override void OnPlayerEnter(PlayerController player)
    {
        refill?.Stop();
        refill = Run(TakeGoods(player));
    }

    protected override void OnPlayerExit(PlayerController player)
    {
        refill?.Stop();
        playerCheckSlider.ValueTo(0, DrainTime, Ease.Linear);
    }

    private void UpdateEnergyStatus() =>
        (currentEnergy > 0 ? Events.EnergyRefreshEvent : Events.EnergyNeedEvent).Raise();

    private Routine Drain()
    {
        Helper.AnalyticDataUpdate("energy_timer_started");
        ShowRunning(true);
        while (currentEnergy > 0)
        {
            currentEnergy = MathF.Max(0, currentEnergy - Time.Delta);
            energySlider.Value = currentEnergy;
            EnergyUIController.instance?.UpdateEnergyUI(currentEnergy, maxEnergyDuration);
            yield return Wait.Frame;
        }

        UpdateEnergyStatus();
        ShowRunning(false);
        AudioManager.Instance.PlayClip(emptySound);
        Helper.AnalyticDataUpdate("energy_timer_ended");
    }

    private void ShowRunning(bool isRunning)
    {
        UIManager.Instance.energyNeedWarning.Active = !isRunning;
        foreach (ScaleControl decoration in _scaleControls)
        {
            decoration.Node.LocalScale = Vector3.One;
            decoration.Enabled = isRunning;
        }

        foreach (ParticleEffect effect in particleSystems)
        {
            if (isRunning)
                effect.Play();
            else
                effect.Stop();
        }
    }

    private void Swallow()
    {
        AudioManager.Instance.PlayClip(feedSound);
        AddEnergy(energyDuration);
    }

    private Routine TakeGoods(PlayerController player)
    {
        yield return Wait.For(playerCheckSlider.Fill(HoldTime));
        while (true)
        {
            if (TakesGoods && player.TakeCollectibleToTrash() is { } item)
            {
                item.Node.JumpTo(targetTransform.Position, height: 1, JumpTime);

                // Not the jump's own ending: the item goes back to its pool at that very moment.
                After(JumpTime, Swallow);
            }

            Events.TutorialEvent.Raise(tutorialId);
            yield return Wait.Seconds(TakeInterval);
        }
    }
}
