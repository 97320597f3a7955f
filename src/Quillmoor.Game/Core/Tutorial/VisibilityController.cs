namespace Quillmoor.Game;

/// <summary>Shows the player's guide arrow only while the player is far from this node.</summary>
public sealed class VisibilityController : Component
{
    public float visibilityDistance = 5;
    public float checkInterval = 0.05f;

    private bool isArrowVisible;

    protected override void OnStart() => Every(checkInterval, Check, first: 0);

    private void Check()
    {
        PlayerController player = PlayerController.Instance;
        bool isFar = Vector3.Distance(Node.Position, player.Node.Position) > visibilityDistance;
        if (isFar != isArrowVisible)
            player.arrow.Children[0].Active = isArrowVisible = isFar;
    }
}
