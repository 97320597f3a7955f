namespace Quillmoor.Game;

/// <summary>Keeps its widget a little below and to the right of the pointer.</summary>
public sealed class CursorFollower : Component
{
    private static readonly Vector2 Distance = new(60, -80);

    protected override void Update()
    {
        var widget = (Widget)Node;
        widget.Offset = widget.OffsetAt(World.Current.Input.Pointer) + Distance;
    }
}
