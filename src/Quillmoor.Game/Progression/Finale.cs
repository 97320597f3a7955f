namespace Quillmoor.Game;

/// <summary>
/// The end of the game: the monument rises as night falls, the owl has the last word under the fireworks, and the
/// view draws back for the title. Then it is day again, and play goes on.
/// </summary>
public sealed class Finale : Component
{
    /// <summary>When the owl's pop-up should open. The finale waits until it has been read.</summary>
    public const float LastWordCue = ApproachTime + RiseTime + CheerTime - 1;

    /// <summary>Above any cut-in.</summary>
    private const int CameraPriority = 20;
    private const float ApproachTime = 1;
    private const float RiseTime = 3.5f;
    private const float CheerTime = 4.5f;
    private const float TitleTime = 7;
    private const float DawnTime = 2.5f;
    private const float PopTime = 0.6f;
    private const float BangInterval = 0.75f;
    private const int DustClouds = 7;

    public required Node monument;
    public required float height;

    /// <summary>What goes on for good once the monument stands.</summary>
    public required Node celebration;

    /// <summary>The great fireworks, which last only for the night.</summary>
    public required Node display;
    public required Nightfall night;
    public required VirtualCamera closeCamera;
    public required VirtualCamera wideCamera;
    public required ParticleEffect dust;
    public required UITutorialController mascot;
    public required Widget hud;
    public required Widget title;
    public required SoundClip rumble;
    public required SoundClip fanfare;
    public required SoundClip bang;

    /// <summary>Filled up, so that no museum is grey for the occasion.</summary>
    public required MuseumEnergyCounter powerStation;

    protected override void OnCreate()
    {
        monument.LocalPosition = -Vector3.UnitY * height;
        celebration.Active = display.Active = false;
    }

    protected override void OnStart() => Run(Play());

    private Routine Play()
    {
        GameManager.Instance.isCameraMoving = true;
        hud.Active = false;
        powerStation.AddEnergy(powerStation.maxEnergyDuration);
        closeCamera.Priority = CameraPriority;
        night.FadeTo(1, ApproachTime + RiseTime);
        yield return Wait.Seconds(ApproachTime);
        yield return Wait.For(Rise());

        AudioManager.Instance.PlayClip(fanfare);
        celebration.Active = display.Active = true;
        RoutineHandle bangs = Every(BangInterval, () => AudioManager.Instance.PlayClip(bang));
        yield return Wait.Seconds(CheerTime);
        yield return Wait.Until(() => mascot.currentData is null);
        yield return Wait.For(ShowTitle());

        bangs.Stop();
        night.FadeTo(0, DawnTime);
        display.Active = false;
        hud.Active = true;
        GameManager.Instance.isCameraMoving = false;
    }

    private Routine Rise()
    {
        AudioManager.Instance.PlayClip(rumble);
        monument.MoveLocalYTo(0, RiseTime, Ease.InOutSine);
        for (int i = 0; i < DustClouds; i++)
        {
            dust.Play();
            yield return Wait.Seconds(RiseTime / DustClouds);
        }
    }

    private Routine ShowTitle()
    {
        // Closing the owl's pop-up has let the player go.
        GameManager.Instance.isCameraMoving = true;
        (closeCamera.Priority, wideCamera.Priority) = (0, CameraPriority);
        AudioManager.Instance.PlayClip(fanfare);
        title.ScaleTo(1, PopTime, Ease.OutBack);
        yield return Wait.Seconds(TitleTime);

        title.ScaleTo(0, PopTime, Ease.InBack);
        wideCamera.Priority = 0;
    }
}
