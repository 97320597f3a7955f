namespace Quillmoor.Game;

/// <summary>Sits on the wide camera that opens a city, and holds the player until it hands the view over.</summary>
public sealed class WorldCamController : Component
{
    private const float OpeningTime = 2;

    protected override void OnStart()
    {
        GameManager.Instance.isCameraMoving = true;
        After(OpeningTime, HandOver);
    }

    private void HandOver()
    {
        Node.Active = false;
        GameManager.Instance.isCameraMoving = false;
    }
}
