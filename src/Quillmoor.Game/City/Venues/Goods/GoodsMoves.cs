namespace Quillmoor.Game;

/// <summary>How goods pass between machines, hands and shelves.</summary>
public static class GoodsMoves
{
    public const float MoveTime = 0.3f;

    private const float HopHeight = 2;

    /// <summary>Jumps to its new holder, to sit straight and at full size there.</summary>
    public static Tween HopOnto(this CollectibleController item, Node holder, float height = 0)
    {
        Node node = item.Node;
        node.KillTweens();
        node.SetParent(holder);
        node.LocalScale = Vector3.One;
        node.JumpLocalTo(new Vector3(0, height, 0), HopHeight, MoveTime);
        return node.RotateLocalTo(Quaternion.Identity, MoveTime);
    }

    /// <summary>Shrinks away and returns to its pool.</summary>
    public static void Discard(this CollectibleController item) =>
        item.Node.ScaleTo(0, MoveTime).Then(item.ResetCollectible);
}
