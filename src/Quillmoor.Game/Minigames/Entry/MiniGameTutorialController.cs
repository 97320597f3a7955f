namespace Quillmoor.Game;

/// <summary>Shows the first counter game off, once in a player's life, and reveals the mark over its pad.</summary>
public sealed class MiniGameTutorialController : Component
{
    public const string ShownKey = "MiniGameTutorial";

    private const float Pause = 3;
    private const float ShowTime = 3;
    private const int CameraPriority = 16;

    public required VirtualCamera virtualCamera;
    public required Node target;

    private bool isStarted;

    protected override void OnEnable() => Listen(Events.MiniGameTutorialEvent, ShowTutorial);

    protected override void OnStart()
    {
        if (Prefs.HasKey(ShownKey))
            target.Active = true;
    }

    private void ShowTutorial()
    {
        if (isStarted)
            return;
        isStarted = true;
        Run(ShowCam());
    }

    private Routine ShowCam()
    {
        yield return Wait.Seconds(Pause);
        Prefs.SetInt(ShownKey, 0);
        target.Active = true;

        // A quick player is behind the counter already, and the end of the show would lift the game's own freeze.
        if (FixedJoystick.Instance.isOff)
            yield break;

        GameManager.Instance.isCameraMoving = true;
        virtualCamera.Priority = CameraPriority;
        yield return Wait.Seconds(ShowTime);
        virtualCamera.Priority = 0;
        GameManager.Instance.isCameraMoving = FixedJoystick.Instance.isOff;
    }
}
