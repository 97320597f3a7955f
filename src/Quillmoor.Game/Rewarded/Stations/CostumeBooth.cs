namespace Quillmoor.Game;

/// <summary>The zone that grants the costume, and shakes about while the player changes inside it.</summary>
public sealed class CostumeBooth : PlayerZone
{
    private const float HoldTime = 1;
    private const float ChangeTime = 2;
    private const float ShakeStrength = 1;

    public required TemporarySkinChangeController costume;

    /// <summary>What shakes. The walls are not part of it, or they would shove the player about.</summary>
    public required Node model;

    /// <summary>Drawn while the player changes.</summary>
    public required Node curtain;
    public required Trigger[] colliders;
    public required SoundClip audioClip;
    public required ParticleEffect particleSystem;

    private RoutineHandle? hold;

    public void PlayTransformation() => Run(Transformation());

    protected override void OnPlayerEnter(PlayerController player) =>
        hold = After(HoldTime, () => costume.GiveReward(costume.rewardedAttributes.title));

    protected override void OnPlayerExit(PlayerController player) => hold?.Stop();

    // The freeze outlasts the city, which the player may leave by the map while changing.
    protected override void OnDisable()
    {
        if (curtain.Active)
            Singleton<GameManager>.OrNull?.isCameraMoving = false;
    }

    private Routine Transformation()
    {
        SetChanging(true);
        particleSystem.Play();
        AudioManager.Instance.PlayClip(audioClip);
        yield return Wait.For(model.ShakeScale(ChangeTime, ShakeStrength));
        particleSystem.Stop();
        model.ResetScale();
        SetChanging(false);
    }

    private void SetChanging(bool isChanging)
    {
        PlayerController.Instance.Node.Children[0].Active = !isChanging;
        GameManager.Instance.isCameraMoving = curtain.Active = isChanging;
        foreach (Trigger collider in colliders)
            collider.Enabled = !isChanging;
    }
}
