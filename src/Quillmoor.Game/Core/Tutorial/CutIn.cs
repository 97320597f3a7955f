namespace Quillmoor.Game;

/// <summary>A short look at something through another camera, while the player holds still.</summary>
public static class CutIn
{
    private const int Priority = 15;
    private const float Duration = 1.8f;

    public static Routine Through(VirtualCamera camera)
    {
        GameManager.Instance.isCameraMoving = true;
        camera.Priority = Priority;
        yield return Wait.Seconds(Duration);
        camera.Priority = 0;
        GameManager.Instance.isCameraMoving = false;
    }
}
