namespace Quillmoor.Game;

/// <summary>The end of the game: the monument rises out of the ground, and the view draws back from the fireworks.</summary>
public sealed class Finale : Component
{
    public const float Duration = ApproachTime + RiseTime + CheerTime + TitleTime;

    /// <summary>Above any cut-in.</summary>
    private const int CameraPriority = 20;
    private const float ApproachTime = 1;
    private const float RiseTime = 3.5f;
    private const float CheerTime = 3;
    private const float TitleTime = 6;
    private const float PopTime = 0.6f;
    private const int DustClouds = 7;

    public required Node monument;
    public required float height;

    /// <summary>The fireworks and the dancers.</summary>
    public required Node celebration;
    public required VirtualCamera closeCamera;
    public required VirtualCamera wideCamera;
    public required ParticleEffect dust;
    public required ParticleEffect confetti;
    public required Widget hud;
    public required Widget title;
    public required SoundClip rumble;
    public required SoundClip fanfare;

    protected override void OnCreate()
    {
        monument.LocalPosition = -Vector3.UnitY * height;
        celebration.Active = false;
    }

    protected override void OnStart() => Run(Play());

    private Routine Play()
    {
        GameManager.Instance.isCameraMoving = true;
        hud.Active = false;
        closeCamera.Priority = CameraPriority;
        yield return Wait.Seconds(ApproachTime);
        yield return Wait.For(Rise());

        AudioManager.Instance.PlayClip(fanfare);
        confetti.Play();
        celebration.Active = true;
        yield return Wait.Seconds(CheerTime);

        (closeCamera.Priority, wideCamera.Priority) = (0, CameraPriority);
        title.ScaleTo(1, PopTime, Ease.OutBack);
        yield return Wait.Seconds(TitleTime);

        title.ScaleTo(0, PopTime, Ease.InBack);
        wideCamera.Priority = 0;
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
}
