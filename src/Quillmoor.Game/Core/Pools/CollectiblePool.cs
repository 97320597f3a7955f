namespace Quillmoor.Game;

/// <summary>The parked items of one type. The one that has waited longest goes out first.</summary>
public sealed class CollectiblePool
{
    public readonly List<CollectibleController> _collectibleControllers = [];

    public required CollectibleType type;
    public required Func<CollectibleController> collectiblePrefab;
    public required int poolCount;

    public CollectibleController? Take() => _collectibleControllers.TakeAt(0);
}
